namespace Playtest.Areas.Economy;

/// <summary>The shop's weapons 118, 122, 123, 124 walked: previewed, bought, drawn and used.</summary>
public sealed class LauncherWalk : WeaponWalk
{
    public override string Name => "catalogue-launchers";
    protected override int[] Items => new[] { 118, 122, 123, 124 };
}
