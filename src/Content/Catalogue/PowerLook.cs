namespace Content.Catalogue;

/// <summary>Which sign a super-power's icon wears.</summary>
public enum PowerLook
{
    Flight,
    BlastShell,
    IronHull,
    Rope,
    SkyLine,
    Landing,
    Wave,
    Wall,
}
