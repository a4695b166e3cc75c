using Content.Art.People;
using Content.Catalogue;
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Equipment;

namespace Content.Hero;

/// <summary>
/// The hero's body: the art's person in his own costume, a teal bodysuit with charcoal panels, amber boots, gloves
/// and belt, an eye mask and the wire emblem on his chest, each piece a skinned renderer in its slot so that bought
/// outfits and accessories can take its place. The cape is cloth, hung by the player template.
/// </summary>
public static class HeroBody
{
    /// <summary>His look: the art's hero at the height his clips and capsule are made for, the cape left to the cloth.</summary>
    public static readonly PersonLook Look = Looks.Hero with
    {
        Height = PersonFrame.ReferenceHeight,
        Extras = Looks.Hero.Extras & ~Extras.Cape,
    };

    /// <summary>The cloth cape's colour: a deep teal, darker than the suit.</summary>
    public static readonly Color Cape = new(0.04f, 0.22f, 0.27f);

    /// <summary>Builds a body of the look (his own by default) under the parent as "Model", dressable by the equipment.</summary>
    public static SceneObject Build(Transform parent, PersonLook? look = null)
    {
        var model = new SceneObject("Model", parent);
        Dress(model, look);
        return model;
    }

    /// <summary>Gives an object his bones ("metarig" and below), his skinned pieces and the outfit's anchors.</summary>
    public static HelperCheck Dress(SceneObject body, PersonLook? look = null)
    {
        PersonModel person = PersonBuilder.Dress(body, look ?? Look);
        return OutfitAnchors.Attach<HelperCheck>(person);
    }
}
