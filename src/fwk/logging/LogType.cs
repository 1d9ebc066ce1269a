/*
 * Orders the log levels from Fatal to the most detailed, Trace, after None.
 */
namespace FWK.Logging;

public enum LogType { None, Fatal, Error, Warning, Info, Debug, Trace }
