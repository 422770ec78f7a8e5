using System.Text.Json.Nodes;

namespace Velmora.Services.Analytics;

/// <summary>An analytics SDK.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Sent in their order.</param>
    void ReportEvent(string name, JsonObject parameters);

    void ReportRevenue(decimal price, string currency, string productId, int quantity);

    void SendEventsBuffer();
}
