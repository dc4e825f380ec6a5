/*
 * Carries one logged message, plus the exception itself when Log.Exception made the entry.
 */
namespace Engine.Hosting;

public readonly record struct LogEntry(LogType Type, string Message, Exception? Exception = null);
