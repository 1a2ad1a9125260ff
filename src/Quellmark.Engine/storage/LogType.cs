/*
 * Tells a log listener what kind of message it gets.
 */
namespace Quellmark.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    /// <summary>
    /// Comes with a stack trace, empty if the exception was never thrown.
    /// </summary>
    Exception,
}
