/*
 * Forwards each call to the LogBook of Runtime.Current, looked up every time, so callers need no
 * runtime reference but a current runtime must exist.
 */
using Chairside.Platform.Core;

namespace Chairside.Platform.Diagnostics;

/// <summary>Free-text diagnostics of the running game.</summary>
public static class Log
{
    public static void Info(string text) => Runtime.Current.Log.Info(text);
    public static void Warning(string text) => Runtime.Current.Log.Warning(text);
    public static void Error(string text) => Runtime.Current.Log.Error(text);
    public static void Exception(Exception e, string where) => Runtime.Current.Log.Exception(e, where);
}
