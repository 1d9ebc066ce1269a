using System.Text.Json.Serialization;

namespace FWK.Flagsmith;

// The fields bear the names of the service's JSON keys.

public sealed class Feature
{
    public int id;
    public string? name;
}

public sealed class FeatureFlag
{
    public Feature? feature;
    public int id;

    [JsonConverter(typeof(FlagValueConverter))]
    public string feature_state_value = "";

    public int environment;
    public bool enabled;
}

public sealed class FeatureFlags
{
    public int version;
    public List<FeatureFlag?>? flags;
}
