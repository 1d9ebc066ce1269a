/*
 * Gives each package static log methods under its own tag. A package's class passes itself as
 * TPackage and supplies Tag, and the methods it inherits forward to Logger.
 */
namespace FWK.Logging;

/// <summary>Names the tag of a package's log.</summary>
public interface ILogTag
{
    /// <summary>
    /// Static, so that PackageLog can read it from the type parameter without an instance.
    /// </summary>
    static abstract string Tag { get; }
}

/// <summary>The static logger of one package: <c>class Log : PackageLog&lt;Log&gt;, ILogTag</c>.</summary>
public abstract class PackageLog<TPackage> where TPackage : ILogTag
{
    /// <summary>
    /// A generic class has separate static fields for each type argument, so a change to one
    /// package's logger leaves the others alone.
    /// </summary>
    public static readonly ConsoleLogger Logger = new(TPackage.Tag);

    public static void Trace(string message, SceneObject? context = null) => Logger.Trace(message, context);

    public static void Debug(string message, SceneObject? context = null) => Logger.Debug(message, context);

    public static void Info(string message, SceneObject? context = null) => Logger.Info(message, context);

    public static void Warning(string message, SceneObject? context = null) => Logger.Warning(message, context);

    public static void Error(string message, SceneObject? context = null) => Logger.Error(message, context);

    public static void Fatal(string message, SceneObject? context = null) => Logger.Fatal(message, context);
}
