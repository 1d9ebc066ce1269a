/*
 * Reads the build's settings from the assembly's metadata attributes and parses them once into
 * static fields. An absent, repeated or unparsable entry therefore shows up as a type
 * initialisation error when a field is first used.
 */
using System.Reflection;

namespace Quipstrip.Game;

enum BuildEnvironment { DEV, PRODUCTION }

enum Platform { ANDROID, IOS, STANDALONE_WIN, STANDALONE_OSX, STANDALONE_LINUX }

/// <summary>The constants of this build; the project file names the properties that set them.</summary>
static class BuildConfigProvider
{
    public static readonly BuildEnvironment CurrentBuildEnvironment = Enum.Parse<BuildEnvironment>(Property("GameEnvironment"));
    public static readonly Platform CurrentPlatform = Enum.Parse<Platform>(Property("GamePlatform"));
    public static readonly string AuthProviderName = Property("GameAuthProvider");
    public static readonly bool IsEditor = bool.Parse(Property("GameEditor"));

    public static bool IsProduction => CurrentBuildEnvironment == BuildEnvironment.PRODUCTION;

    /// <summary>
    /// Single throws unless exactly one attribute carries this key.
    /// </summary>
    public static string Property(string name) => typeof(BuildConfigProvider).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == name).Value!;
}
