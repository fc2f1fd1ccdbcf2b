/*
 * Grades log lines; LogBook counts those at Error, and ConsoleLogSink picks its stream by it.
 */
namespace Chairside.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
