namespace Quellmark.Game;

/// <summary>Where the game reaches out to. Each value has a default and an environment variable that replaces it.</summary>
public static class ServiceSettings
{
    const string PublicTimeServers =
        "time.nist.gov,time-a-g.nist.gov,time-b-g.nist.gov,time-a-wwv.nist.gov,time-b-wwv.nist.gov,time-a-b.nist.gov";

    /// <summary>The daytime servers in the order they are asked, each as host[:port].</summary>
    public static string[] TimeServers =>
        Read("QUELLMARK_TIME_SERVERS", PublicTimeServers).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static string AdUnit => Read("QUELLMARK_AD_UNIT", "quellmark/rewarded-reel");

    public static string ContactUrl => Read("QUELLMARK_CONTACT_URL", "https://example.org/quellmark/contact");

    public static string StoreUrl => Read("QUELLMARK_STORE_URL", "https://example.org/quellmark/store");

    public static string SiteUrl => Read("QUELLMARK_SITE_URL", "https://example.org/quellmark");

    static string Read(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable)?.Trim() is { Length: > 0 } value ? value : fallback;
}
