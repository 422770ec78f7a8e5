namespace Velmora.Engine.Hosting;

/// <summary>Writes to the current run's <see cref="Logbook"/>.</summary>
public static class Log
{
    public static void Info(string text) => Run.Current.Logbook.Write(LogLevel.Info, text);

    public static void Warning(string text) => Run.Current.Logbook.Write(LogLevel.Warning, text);

    public static void Error(string text) => Run.Current.Logbook.Write(LogLevel.Error, text);

    /// <summary>Broken content is the designer's to mend and needs no stack; anything else is logged with its own.</summary>
    public static void Exception(Exception exception) => Error(exception is ContentException ? exception.Message : exception.ToString());

    /// <summary>Calls into game code, so that its failure is logged and ends only that call.</summary>
    public static void Guard(Action action) => Guard(static call => call(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
