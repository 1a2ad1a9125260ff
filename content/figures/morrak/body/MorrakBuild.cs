namespace Quellmark.Content.Figures;

/// <summary>Where a Morrak's joints are before it leans, facing right, and how long each bone of a leg and of an arm is.</summary>
sealed record MorrakBuild(Spot Hip, Spot NearShoulder, Spot FarShoulder, Spot Head, float LegBone, float ArmBone);
