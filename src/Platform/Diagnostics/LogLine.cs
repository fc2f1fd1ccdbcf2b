/*
 * Carries one immutable log entry from LogBook to its sinks, stamped with the frame.
 */
namespace Chairside.Platform.Diagnostics;

public readonly record struct LogLine(LogLevel Level, string Text, int Frame);
