using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Services.Analytics;

/// <summary>
/// Appends each event to a file as one line of JSON. A full file is moved aside, over the one before it. While the file
/// cannot be written the newest events wait in memory, and each <see cref="SendEventsBuffer"/> tries again.
/// </summary>
public sealed class LocalAnalytics(string path) : IAnalytics
{
    public const long LargestFile = 2 << 20;
    const int LongestBacklog = 500;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Queue<string> _backlog = [];
    bool _failing;

    public string FilePath => path;

    public void ReportEvent(string name, JsonObject parameters)
    {
        if (_backlog.Count == LongestBacklog) _backlog.Dequeue();
        _backlog.Enqueue(new JsonObject { ["name"] = name, ["parameters"] = parameters }.ToJsonString(Readable));
        if (!_failing) SendEventsBuffer();
    }

    public void ReportRevenue(decimal price, string currency, string productId, int quantity) =>
        ReportEvent("revenue", new() { ["price"] = price, ["currency"] = currency, ["product_id"] = productId, ["quantity"] = quantity });

    public void SendEventsBuffer()
    {
        if (_backlog.Count == 0) return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= LargestFile } full) full.MoveTo(path + ".old", overwrite: true);
            using (var file = new StreamWriter(SafeFile.OpenAppend(path)))
            {
                foreach (var line in _backlog) file.WriteLine(line);
            }
            _backlog.Clear();
            _failing = false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!_failing) Log.Warning($"[LocalAnalytics] - {Path.GetFileName(path)} cannot be written: {error.Message}");
            _failing = true;
        }
    }
}
