/*
 * Builds a roadside ammunition stall in code and wires it to the objects that run it. Place is the
 * only way in: it binds the keys, sets the root beside the shop, then adds the stall, the AmmoShop
 * and the AmmoCounterDesk, the row of guns, the customer's spot, the HUD button and the panel. The
 * desk is the shared hub: each step hands it the objects, ids or labels it works with, and the
 * buttons call its methods, so it has to exist before the row, button and panel are built.
 * Measurements under the root are local, with -x toward the customer and z along the counter.
 */
using System;
using Content.City;
using Content.Screens;
using Content.Weapons;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Engine.UI.World;
using Game.Economy.Shop;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>
/// The ammunition counter on the pavement by the gun shop: a green stall with a row of guns on stands, each with a
/// box of its rounds, under the shop's sign; the button to step up to it, and the panel that browses and buys.
/// </summary>
public static class AmmoCounter
{
    /// <summary>
    /// Each name is used twice, once to bind its keys in Place and once on the button that answers
    /// to them, so both uses go through the constant.
    /// </summary>
    public const string OpenBinding = "AmmoCounter";
    public const string PreviousBinding = "AmmoCounterPrevious";
    public const string NextBinding = "AmmoCounterNext";

    /// <summary>The guns on display, left to right, by their weapon table keys.</summary>
    private static readonly string[] Display = { "Glock", "Magnum", "Uzi", "ShortShotgun", "Ak74" };

    /// <summary>Metres between two stands along the counter.</summary>
    private const float Spacing = 0.85f;

    /// <summary>Metres from the counter's top to a display's origin.</summary>
    private const float Lift = 0.2f;

    /// <summary>
    /// Shared by the stall, the stands and the round boxes. It sets no colour, since the colours
    /// come from the mesh builders.
    /// </summary>
    private static readonly Material Paint = new("Ammo counter") { Smoothness = 0.25f };

    /// <summary>Builds the counter at the city's ammunition place, its button on the play HUD and its panel.</summary>
    public static AmmoCounterDesk Place(CityPlan plan, HudScreen.Parts hud)
    {
        KeyBindings.Bind(OpenBinding, Key.F);
        KeyBindings.Bind(PreviousBinding, Key.A, Key.Left);
        KeyBindings.Bind(NextBinding, Key.D, Key.Right);
        Place place = plan.Place(PlaceKind.AmmunitionCounter);
        Vector3 outward = Quaternion.Euler(0f, place.Facing, 0f) * Vector3.Forward;
        Vector3 along = Quaternion.Euler(0f, place.Facing, 0f) * Vector3.Right;
        // Beside the shop's door, its back to the facade; the customer stands on the street side (local -x).
        var root = new SceneObject(place.Name + " counter");
        root.Transform.Position = place.Position + outward * 0.2f + along * 3.2f;
        // The extra quarter turn lays the counter along the facade. With a Facing of 0, outward is
        // +z and along is +x; turned by 90 degrees, local -x points to +z, the street, and local z
        // to +x.
        root.Transform.Rotation = Quaternion.Euler(0f, place.Facing + 90f, 0f);
        Stall(root);
        AmmoShop shop = root.Add(new AmmoShop());
        var desk = root.Add(new AmmoCounterDesk { Shop = shop });
        Row(root, shop, desk);
        var spot = new SceneObject("Customer", root.Transform);
        // Far enough out that the display camera, two metres off a gun, stands between him and the counter.
        spot.Transform.LocalPosition = new Vector3(-2.5f, 0f, 0f);
        // A quarter turn from local +z to local +x, so that the customer faces the counter.
        spot.Transform.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        desk.Spot = spot.Transform;
        // Looked up once, while building: if there is no CameraManager instance at this moment,
        // the shop is given a null mode.
        shop.cameraMode = Game.Camera.CameraManager.Instance?.GetCameraModeByType(Game.Camera.Modes.Type.Shop);
        desk.OpenButton = OpenButton(hud.Play.Transform, desk);
        Panel(desk, hud);
        return desk;
    }

    private static void Stall(SceneObject root)
    {
        // Five guns at 0.85 m plus 0.6 m of margin make 4.85 m. The outer guns stand at 1.7 m
        // either side of the middle and the body ends at 2.425 m, so a gun added to Display
        // lengthens the stall by itself.
        float length = Display.Length * Spacing + 0.6f;
        var green = new Color(0.16f, 0.3f, 0.22f);
        var wood = new Color(0.56f, 0.4f, 0.26f);
        var amber = new Color(0.98f, 0.62f, 0.12f);
        var steel = new Color(0.22f, 0.23f, 0.26f);
        var body = new MeshBuilder { Color = green }.AddBox(
            new Vector3(0f, 0.48f, 0f),
            new Vector3(1.3f, 0.96f, length)
        );
        // The builder's colour applies to the boxes added after it is set, so each colour must
        // come before its boxes. That keeps the whole stall in one mesh with one material.
        body.Color = wood;
        body.AddBox(new Vector3(0f, 0.99f, 0f), new Vector3(1.4f, 0.06f, length + 0.1f));
        body.Color = amber;
        // The body's front is at x = -0.65. This strip reaches -0.665, standing 1.5 cm proud so
        // that it does not flicker against the green.
        body.AddBox(new Vector3(-0.655f, 0.78f, 0f), new Vector3(0.02f, 0.1f, length));
        body.Color = steel;
        body.AddBox(new Vector3(0.78f, 1.55f, 0f), new Vector3(0.08f, 1.2f, length + 0.1f));
        body.AddBox(new Vector3(0.78f, 1.2f, -length * 0.5f), new Vector3(0.1f, 2.4f, 0.1f));
        body.AddBox(new Vector3(0.78f, 1.2f, length * 0.5f), new Vector3(0.1f, 2.4f, 0.1f));
        body.Color = new Color(0.55f, 0.12f, 0.1f);
        body.AddBox(new Vector3(0.74f, 2.45f, 0f), new Vector3(0.12f, 0.5f, length + 0.3f));
        root.Add(new MeshRenderer { Mesh = body.ToMesh("Ammo counter"), Material = Paint });
        root.Layer = Layers.NameToLayer("SimpleStaticObject");
        // Covers the counter itself, up to 1 m; the back board, posts and sign above it have no
        // collider here.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.5f, 0f), Size = new Vector3(1.4f, 1f, length + 0.1f) });
        var sign = new SceneObject("Sign", root.Transform);
        // The sign board's front face is at 0.74 - 0.06 = 0.68, so the text floats a centimetre
        // before it.
        sign.Transform.LocalPosition = new Vector3(0.67f, 2.45f, 0f);
        sign.Transform.LocalRotation = Quaternion.Euler(0f, 90f, 0f);
        sign.Add(
            new WorldText
            {
                Text = "AMMUNITION",
                Height = 0.32f,
                Color = new Color(1f, 0.86f, 0.5f),
                Horizontal = HorizontalAlign.Center,
                Vertical = VerticalAlign.Middle,
            }
        );
    }

    // The guns stand at the back of the counter; a chosen one slides a metre toward the customer.
    private static void Row(SceneObject root, AmmoShop shop, AmmoCounterDesk desk)
    {
        var row = new SceneObject("Row", root.Transform);
        // 1.02 is the top of the wooden slab (0.99 plus half of 0.06), so heights in the row are
        // measured from the counter's surface.
        row.Transform.LocalPosition = new Vector3(0.45f, 1.02f, 0f);
        var entries = new WeaponInSale[Display.Length];
        // These two arrays and the shop's entries run in step: index i must mean the same gun in
        // all three, which is why one loop fills them.
        desk.WeaponIds = new int[Display.Length];
        desk.AmmoKinds = new AmmoTypes[Display.Length];
        for (int i = 0; i < Display.Length; i++)
        {
            // Each key in Display must exist in the weapon table; a missing one gives null here
            // and fails as soon as its entry is built.
            WeaponSpec spec = WeaponTable.Find(Display[i])!;
            // Centres the row on the root: five guns land at -1.7, -0.85, 0, 0.85 and 1.7.
            float z = (i - (Display.Length - 1) * 0.5f) * Spacing;
            entries[i] = Entry(row.Transform, spec, z);
            // The desk holds catalogue ids, which are the weapon table's ids moved up by the base
            // for weapons.
            desk.WeaponIds[i] = CatalogueIds.Weapons + spec.Id;
            desk.AmmoKinds[i] = spec.Ammo;
        }
        shop.Weapons = entries;
    }

    private static WeaponInSale Entry(Transform row, WeaponSpec spec, float z)
    {
        var display = new SceneObject("Display " + spec.Key, row);
        // Its origin at the height of the gun on its stand, where the display camera looks.
        display.Transform.LocalPosition = new Vector3(0f, Lift, z);
        // Lift is taken off because the display's origin floats 0.2 m above the counter. The foot
        // then fills 0 to 0.04 m above the surface and the post 0.03 to 0.13 m.
        var stand = new MeshBuilder { Color = new Color(0.1f, 0.1f, 0.12f) }
            .AddBox(new Vector3(0f, 0.02f - Lift, 0f), new Vector3(0.1f, 0.04f, 0.22f))
            .AddBox(new Vector3(0f, 0.08f - Lift, 0f), new Vector3(0.03f, 0.1f, 0.03f));
        display.Add(new MeshRenderer { Mesh = stand.ToMesh("Stand"), Material = Paint });
        // The gun's side faces the customer: its muzzle points along the counter.
        var holder = new SceneObject("Gun", display.Transform);
        // The model has to be attached before the holder is placed, as Lowest measures its parts.
        // Subtracting that lowest point rests the gun on the post's top: with a lowest of -0.05
        // the holder goes to 0.13 - 0.2 + 0.05 = -0.02, and the gun's underside to 0.13 m above
        // the counter. The shift in z draws the gun back by 35% of its End, to bring its length
        // over the stand.
        SceneObject model = WeaponModels.Attach(holder, spec);
        holder.Transform.LocalPosition = new Vector3(
            0f,
            0.13f - Lift - Lowest(model),
            -WeaponModels.End(spec).Z * 0.35f
        );
        SceneObject bullets = Rounds(display.Transform, spec);
        // The name is cast straight from the table's id, so the numbers in WeaponNameList must
        // agree with the weapon table. Attack speed is shots per unit of delay, so 0.1 gives 10,
        // and a delay of zero gives 0 instead of a division by zero.
        return new WeaponInSale
        {
            WeaponName = (WeaponNameList)spec.Id,
            WeaponArchetype = WeaponArchetype.Ranged,
            WeaponObject = display,
            BulletsObject = bullets,
            Damage = spec.Damage,
            AttackSpeed = spec.Delay > 0f ? 1f / spec.Delay : 0f,
        };
    }

    private static SceneObject Rounds(Transform display, WeaponSpec spec)
    {
        var box = new SceneObject("Rounds " + spec.Ammo, display);
        // On the customer's side of the gun and off to one end, lowered by Lift so that the box
        // sits on the counter.
        box.Transform.LocalPosition = new Vector3(-0.18f, -Lift, 0.2f);
        var b = new MeshBuilder { Color = new Color(0.3f, 0.36f, 0.24f) }.AddBox(
            new Vector3(0f, 0.05f, 0f),
            new Vector3(0.12f, 0.1f, 0.16f)
        );
        b.Color = new Color(0.98f, 0.7f, 0.2f);
        // A band on the face toward the customer, 3.5 mm proud of the box's side at -0.06.
        b.AddBox(new Vector3(-0.061f, 0.055f, 0f), new Vector3(0.005f, 0.04f, 0.12f));
        box.Add(new MeshRenderer { Mesh = b.ToMesh("Rounds"), Material = Paint });
        return box;
    }

    /// <summary>Metres: the lowest point of a model below its origin, from its parts' bounds.</summary>
    private static float Lowest(SceneObject model)
    {
        float scale = model.Transform.LocalScale.Y;
        // Starting from zero means the result is never positive: a model wholly above its origin
        // counts as reaching down to it.
        float lowest = 0f;
        var parts = new System.Collections.Generic.List<MeshRenderer>();
        model.GetComponentsInChildren(parts);
        foreach (MeshRenderer r in parts)
        {
            if (r.Mesh == null)
                continue;
            // Takes the part's origin into the model's space, adds the lowest point of its mesh
            // and applies the model's own scale last, since the inverse transform has removed it.
            // The mesh bounds are added as they are, which presumes parts that are neither turned
            // nor scaled within the model.
            Vector3 at = model.Transform.InverseTransformPoint(r.Transform.Position);
            lowest = MathF.Min(lowest, (at.Y + r.Mesh.Bounds.Min.Y) * scale);
        }
        return lowest;
    }

    private static SceneObject OpenButton(Transform play, AmmoCounterDesk desk)
    {
        UIButton b = ScreenKit.Button(
            play,
            "AmmoCounterButton",
            "AMMUNITION COUNTER",
            desk.Open,
            OpenBinding,
            340f,
            64f,
            true,
            HorizontalAlign.Center
        );
        b.At(0.5f, 0f, 0f, 200f);
        // Starts hidden; the desk holds the returned object so that it can be shown when wanted.
        b.SceneObject.SetActive(false);
        return b.SceneObject;
    }

    private static void Panel(AmmoCounterDesk desk, HudScreen.Parts hud)
    {
        ScreenCanvas canvas = UIBuild.Canvas("Counter Canvas", ShopScreen.DrawOrder);
        // Offsets below are measured from a corner of this 980 by 250 card: 0, 1 is its top left
        // and 1, 0 its bottom right, hence the negative values that lead inward.
        UIImage card = ScreenKit.Panel(canvas.Transform, "AmmoCounterPanel", 980f, 250f, ScreenStyle.Glass);
        card.At(0.5f, 0f, 0f, 40f);
        card.SceneObject.Add(new FreeCursorWhileShown());
        card.SceneObject.Add(new HideLowerCanvases());
        ScreenKit
            .Text(
                card.Transform,
                "Counter",
                "AMMUNITION COUNTER",
                ScreenStyle.Small,
                ScreenStyle.SemiBold,
                ScreenStyle.Amber
            )
            .At(0f, 1f, 32f, -22f);
        // Title, figures and owned start empty and are handed to the desk, which has the shown gun
        // to write about.
        desk.Title = ScreenKit
            .Text(card.Transform, "Weapon", "", ScreenStyle.Heading, ScreenStyle.Bold, w: 600f)
            .At(0f, 1f, 32f, -50f);
        desk.Figures = ScreenKit
            .Text(card.Transform, "Figures", "", ScreenStyle.Body, color: ScreenStyle.Text, w: 600f)
            .At(0f, 1f, 32f, -96f);
        desk.Owned = ScreenKit
            .Text(card.Transform, "Owned", "", ScreenStyle.Small, color: ScreenStyle.TextDim, w: 600f)
            .At(0f, 1f, 32f, -132f);
        ScreenKit
            .Button(
                card.Transform,
                "CounterPrevious",
                "<",
                desk.Previous,
                PreviousBinding,
                64f,
                64f,
                false,
                HorizontalAlign.Center
            )
            .At(1f, 1f, -104f, -26f);
        ScreenKit
            .Button(card.Transform, "CounterNext", ">", desk.Next, NextBinding, 64f, 64f, false, HorizontalAlign.Center)
            .At(1f, 1f, -28f, -26f);
        // The flag given to Buy picks the goods: false for the gun, true for its rounds. The gun's
        // button has no key and must be clicked. It spans 32 to 332, and the rounds' button starts
        // at 348, leaving a gap of 16; widen one and the other has to move.
        desk.BuyWeapon = BuyButton(card.Transform, "CounterBuyWeapon", () => desk.Buy(false), null, 300f, 32f);
        desk.BuyWeaponLabel = LabelOf(desk.BuyWeapon);
        desk.BuyAmmo = BuyButton(
            card.Transform,
            "CounterBuyAmmo",
            () => desk.Buy(true),
            ScreenKeys.Continue,
            340f,
            348f
        );
        desk.BuyAmmoLabel = LabelOf(desk.BuyAmmo);
        ScreenKit
            .Button(
                card.Transform,
                "CounterClose",
                "CLOSE",
                desk.Close,
                ScreenKeys.Back,
                180f,
                64f,
                false,
                HorizontalAlign.Center
            )
            .At(1f, 0f, -28f, 26f);
        desk.Panel = card.SceneObject;
        hud.Modals.Add(card.SceneObject);
        // Hidden last, once everything is built and the card is listed among the HUD's modals, so
        // the game starts with the panel closed.
        card.SceneObject.SetActive(false);
    }

    // The primary one (with a key) buys rounds; its label is written as the shown gun changes.
    private static UIButton BuyButton(Transform card, string name, Action buy, string? binding, float w, float x)
    {
        UIButton b = ScreenKit.Button(card, name, "", buy, binding, w, 64f, binding != null, HorizontalAlign.Center);
        b.At(0f, 0f, x, 26f);
        return b;
    }

    /// <summary>
    /// Relies on the button having a child named Label that carries a UIText. Without the child
    /// this throws while the panel is being built; without the text, the desk would be given null.
    /// </summary>
    private static UIText LabelOf(UIButton button) =>
        button.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!;
}
