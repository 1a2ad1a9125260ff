namespace Quellmark.Game;

/// <summary>The game has no social services; sharing goes through the <see cref="ShareSheet"/>.</summary>
public sealed class SocialController;
