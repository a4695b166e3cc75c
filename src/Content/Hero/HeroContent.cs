/*
 * Reads template properties for their side effect: HeroGetUp's, for instance, find or register
 * their template on first read.
 */
namespace Content.Hero;

/// <summary>The hero's templates and scenes.</summary>
public static class HeroContent
{
    public static void Register()
    {
        _ = HeroTemplate.Template;
        _ = HeroRagdoll.Template;
        _ = HeroGetUp.Template;
        _ = HeroGetUp.NpcTemplate;
        _ = HeroRobot.Template;
        _ = HeroRobot.Ragdoll;
        _ = HeroPowers.LandingBlast;
        HeroLab.Register();
    }
}
