namespace Quellmark.Game;

/// <summary>Builds a campaign's configuration and readies its unit classes for a battle.</summary>
public static partial class CampaignSettingsController
{
    /// <summary>A new configuration from the built-in tables, or null for an unknown name. No file is read.</summary>
    public static CampaignSettings? Load(string name) => name switch
    {
        "campaign_1.json" => new Campaign1Tables().Build(),
        "campaign_2.json" => new Campaign2Tables().Build(),
        _ => null,
    };

    public static string ToJson(CampaignSettings campaign) => Tools.ToJson(campaign);

    public static CampaignSettings? FromJson(string json) => Tools.FromJson<CampaignSettings>(json);

    /// <summary>For trying out a balance by hand: the campaign from a file of the data folder, written from the tables if missing.</summary>
    public static CampaignSettings? Preload(string name) => Tools.Preload(name, () => Load(name));

    /// <summary>Has every unit class of the campaign turn its entries and upgrade steps into the coming battle's tuning.</summary>
    public static void LoadCharacters(CampaignSettings? campaign_settings)
    {
        if (campaign_settings is null)
            Log.Info("CampaignSettings is null");
        foreach (UnitClass unitClass in UnitClasses.Of(campaign_settings?.name switch { "campaign_1" => 1, "campaign_2" => 2, _ => 0 }))
            unitClass.SetupStaticData();
    }
}
