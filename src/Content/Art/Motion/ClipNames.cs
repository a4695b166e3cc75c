namespace Content.Art.Motion;

/// <summary>The names of the clips every person has, as <see cref="PersonClips"/> builds them.</summary>
public static class ClipNames
{
    // Standing and moving; the moving cycles carry their speed as root motion.
    public const string Idle = "Idle",
        Walk = "Walk",
        WalkBack = "WalkBack",
        StrafeLeft = "StrafeLeft",
        StrafeRight = "StrafeRight",
        Run = "Run",
        Sprint = "Sprint",
        CrouchIdle = "CrouchIdle",
        CrouchWalk = "CrouchWalk",
        TurnLeft = "TurnLeft",
        TurnRight = "TurnRight";

    // In the air and landing.
    public const string Jump = "Jump",
        Fall = "Fall",
        LandSoft = "LandSoft",
        LandHard = "LandHard",
        HeroLanding = "HeroLanding";

    // Obstacles, walls and water.
    public const string ClimbLow = "ClimbLow",
        ClimbMedium = "ClimbMedium",
        ClimbWall = "ClimbWall",
        Swim = "Swim",
        SwimIdle = "SwimIdle";

    // Guns.
    public const string AimPistol = "AimPistol",
        ShootPistol = "ShootPistol",
        AimRifle = "AimRifle",
        ShootRifle = "ShootRifle",
        Reload = "Reload",
        Throw = "Throw";

    // Bare hands, feet and melee weapons; each strikes on its "Hit" event.
    public const string JabLeft = "JabLeft",
        CrossRight = "CrossRight",
        HookLeft = "HookLeft",
        UppercutRight = "UppercutRight",
        FrontKick = "FrontKick",
        RoundKick = "RoundKick",
        SuperKick = "SuperKick",
        SuperPunch = "SuperPunch",
        SwingHeavy = "SwingHeavy",
        SwingLight = "SwingLight";

    // Being hit, dying and standing up again.
    public const string HitFront = "HitFront",
        HitBack = "HitBack",
        Death = "Death",
        GetUpBack = "GetUpBack",
        GetUpChest = "GetUpChest";

    // Seats and saddles.
    public const string Sit = "Sit",
        Drive = "Drive",
        EnterCar = "EnterCar",
        ExitCar = "ExitCar",
        Ride = "Ride",
        Pedal = "Pedal";

    // A seated driver leaving his car: calmly, hauled out, or dead.
    public const string LeaveCar = "LeaveCar",
        PulledFromCar = "PulledFromCar",
        SlumpFromCar = "SlumpFromCar";

    // Ropes and flight.
    public const string RopeShoot = "RopeShoot",
        RopeSwing = "RopeSwing",
        Glide = "Glide",
        Fly = "Fly",
        Hover = "Hover";

    // Events that clips raise.
    public const string FootLeftEvent = "FootL",
        FootRightEvent = "FootR",
        HitEvent = "Hit",
        ShootEvent = "Shoot",
        StrokeEvent = "Stroke";
}
