namespace Quellmark.Game;

/// <summary>Two held clips over a gun's range of aim, at rest and in recoil. A shot snaps to the second and fades back.</summary>
sealed class RecoilingPose
{
    readonly ClipPlayer animation;
    readonly ClipState animation_state_aim, animation_state_shoot;
    readonly float recovery;
    float blend = 1;

    /// <param name="recovery">How much of the recoil fades in a second.</param>
    public RecoilingPose(ClipPlayer animation, string aimClip, string shootClip, float recovery)
    {
        (this.animation, this.recovery) = (animation, recovery);
        animation_state_aim = animation[aimClip];
        animation_state_shoot = animation[shootClip];
        (animation_state_aim.Speed, animation_state_aim.Enabled) = (0, true);
        (animation_state_shoot.Speed, animation_state_shoot.Enabled) = (0, true);
        Hold(0);
    }

    public void Set(float time, bool shoot)
    {
        blend = shoot ? 0 : Math.Min(1, blend + recovery * Time.DeltaTime);
        animation.Clip = (blend < 1 ? animation_state_shoot : animation_state_aim).Clip;
        Hold(time);
    }

    void Hold(float time)
    {
        animation_state_aim.Time = animation_state_shoot.Time = time;
        animation_state_aim.Weight = blend;
        animation_state_shoot.Weight = 1 - blend;
    }
}
