namespace Quellmark.Game;

/// <summary>Lets the clouds of a raw image drift to the right for ever.</summary>
public sealed class MainMenuClouds : Component
{
    const float WidthsPerSecond = 0.006f;

    RawImage ri_cloud = null!;
    float u_cloud_texture;

    protected override void OnStart() => ri_cloud = Require<RawImage>();

    protected override void OnFrame()
    {
        u_cloud_texture -= WidthsPerSecond * Time.DeltaTime;
        if (u_cloud_texture < 0)
            u_cloud_texture++;
        ri_cloud.UvRect = new(u_cloud_texture, 0, 1, 1);
    }
}
