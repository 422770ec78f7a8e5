namespace Velmora.Workbench.Bench;

/// <summary>A series of times, in milliseconds.</summary>
sealed record Spread(int Count, double Median, double P99, double Worst)
{
    public static Spread Of(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        return new Spread(sorted.Count, At(0.5), At(0.99), At(1));

        double At(double share) => Math.Round(sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))], 4);
    }
}

static class Figures
{
    public static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    /// <summary>How many processes have wanted a core over the last minute; null where the system does not tell.</summary>
    public static double? Load => File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0]) : null;
}
