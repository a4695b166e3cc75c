namespace Highwire;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(bool Fullscreen, string? DataDir, bool Development, string? Scene);
