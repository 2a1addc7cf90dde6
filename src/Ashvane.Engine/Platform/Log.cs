namespace Ashvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>A world's diagnostics. The host decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>For faults in the game or its content only: any error fails a test.</summary>
    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
