/*
 * Keeps one dictionary of flags by name and answers queries from it. InitializeDefaultInstance
 * fills it from the defaults and then from the cache file; FetchAndLoadAsync later passes the
 * service's JSON to LoadFromJson, which also saves it for the next start. A newer flag replaces
 * the whole flag of the same name, and names that the newer layer lacks stay as they were.
 */
using System.Globalization;
using System.Text.Json;

namespace FWK.Flagsmith;

/// <summary>Feature flags in layers, each laid flag by flag over the last: defaults, the offline cache, the service.</summary>
public sealed partial class Flagsmith
{
    /// <summary>
    /// The model classes hold public fields, which the serializer skips unless told to include
    /// them.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    readonly FlagsmithConfig m_config;
    readonly Dictionary<string, FeatureFlag> m_featureFlagsCache = [];

    Flagsmith(FlagsmithConfig config) => m_config = config;

    delegate void FlagsmithCallback(bool succeeded);

    public static Flagsmith? DefaultInstance { get; private set; }

    public static bool InitializeDefaultInstance(FlagsmithConfig config, IReadOnlyDictionary<string, object>? defaults)
    {
        DefaultInstance = new Flagsmith(config);
        // Has to precede the cache, since whichever is stored last wins.
        DefaultInstance.InitDefaultValues(defaults);
        DefaultInstance.LoadFromOfflineCache();
        return true;
    }

    public static void DestroyDefaultInstance() => DefaultInstance = null;

    /// <summary>The flag, if it is enabled. A disabled flag hides the default of the same name.</summary>
    public FeatureFlag? GetFlag(string name) =>
        m_featureFlagsCache.GetValueOrDefault(name) is { enabled: true } flag ? flag : null;

    /// <summary>
    /// The default serves for an unknown or disabled flag. An enabled flag without a value gives
    /// "", because FlagValueConverter turns null into empty text.
    /// </summary>
    public string GetFlagStringValue(string name, string defaultValue) => GetFlag(name)?.feature_state_value ?? defaultValue;

    public bool IsFlagEnabled(string name) => GetFlag(name) is not null;

    void InitDefaultValues(IReadOnlyDictionary<string, object>? defaults)
    {
        if (defaults is null)
            return;

        foreach (var (name, value) in defaults)
        {
            // The invariant culture stores 0.5 as "0.5" even where the device writes a decimal
            // comma.
            m_featureFlagsCache[name] = new FeatureFlag
            {
                feature = new Feature { name = name },
                feature_state_value = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
                enabled = true,
            };
        }
    }

    void LoadFromOfflineCache()
    {
        try
        {
            // A missing file is normal before the first successful fetch, and is not logged.
            if (File.Exists(m_config.OfflineCacheFilePath))
                LoadFromJson(callback: null, File.ReadAllText(m_config.OfflineCacheFilePath), saveToOfflineCache: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Exception(error);
        }
    }

    bool LoadFromJson(FlagsmithCallback? callback, string json, bool saveToOfflineCache)
    {
        var succeeded = true;
        try
        {
            // Parsing comes before writing, so a document that cannot be read does not replace the
            // cache file. If only the write fails, the result is false although the new flags are
            // already in use.
            StoreFlags(json);
            if (saveToOfflineCache)
                AtomicFile.WriteAllText(m_config.OfflineCacheFilePath, json);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            PlatformLog.Exception(error);
            succeeded = false;
        }

        callback?.Invoke(succeeded);
        return succeeded;
    }

    void StoreFlags(string json)
    {
        // A null document or list becomes a JsonException, which LoadFromJson catches and reports
        // as a failure.
        var flags = JsonSerializer.Deserialize<FeatureFlags>(json, Json)?.flags
            ?? throw new JsonException("The document has no list of flags.");
        foreach (var flag in flags)
            m_featureFlagsCache[flag?.feature?.name ?? throw new JsonException("A flag names no feature.")] = flag;
    }
}
