/*
 * Tells log entries apart; Log hands all but Info to its keeper.
 */
namespace Engine.Hosting;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
