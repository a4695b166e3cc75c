using Content.City;
using Content.Quests;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.UI;
using Game.UI.Metro;

namespace Content.Screens;

/// <summary>
/// The city's metro stations with their rides, the get-in control shown at a station, and the station chooser that
/// opens over the full map. Build it with the HUD.
/// </summary>
public static class MetroSetup
{
    public const string ButtonBinding = "Metro";
    public static readonly Color Purple = new(0.62f, 0.3f, 0.85f, 1f);

    public static MetroManager Place(HudScreen.Parts parts, Transform screens)
    {
        KeyBindings.Bind(ButtonBinding, Key.F);
        MetroRide.Overlay overlay = Overlay(screens);
        var root = new SceneObject("Metro", null, false);
        MetroManager manager = root.Add(new MetroManager());
        manager.getInButton = GetInButton(parts, manager);
        var stations = new System.Collections.Generic.List<Metro>();
        for (int i = 0; ; i++)
        {
            Place? place = Find(i);
            if (place == null)
                break;
            stations.Add(Station(root.Transform, place, overlay));
        }
        manager.MetroPanel = Chooser(parts, stations);
        root.SetActive(true);
        return manager;
    }

    private static Place? Find(int index)
    {
        try
        {
            return CityPlan.Default.Place(PlaceKind.MetroStation, index);
        }
        catch (System.Collections.Generic.KeyNotFoundException)
        {
            return null;
        }
    }

    private static Metro Station(Transform root, Place place, MetroRide.Overlay overlay)
    {
        var o = new SceneObject(place.Name, root);
        o.Layer = QuestTemplates.TriggerLayer;
        o.Transform.Position = place.Position;
        o.Transform.Rotation = Quaternion.Euler(0f, place.Facing, 0f);
        o.Add(
            new BoxCollider
            {
                Size = new Vector3(6f, 3f, 6f),
                Center = new Vector3(0f, 1.5f, 0f),
                IsTrigger = true,
            }
        );
        var enter = new SceneObject("EnterPoint", o.Transform);
        enter.Transform.LocalPosition = new Vector3(0f, 0.1f, 1.5f);
        enter.Transform.LocalRotation = Quaternion.Identity;
        var mark = new SceneObject("MetroMark", o.Transform);
        MetroMarkForMiniMap sign = mark.Add(
            new MetroMarkForMiniMap
            {
                IconImage = ScreenIcons.Metro,
                Color = Color.White,
                IconScale = 26f,
                NormalScale = 26f,
                SortLayer = 3f,
            }
        );
        sign.Color = Purple;
        return o.Add(
            new Metro
            {
                StationName = place.Name,
                EnterPoint = enter.Transform,
                MetroMark = sign,
                DeathBoxCenter = new Vector3(0f, 1.5f, 4f),
                DeathBoxHalfExtents = new Vector3(4f, 1.5f, 4f),
                MainEnterCutsceneManager = Ride(o, "Down to the platform\u2026", place.Name, overlay, false),
                MainExitCutsceneManager = Ride(o, "Arriving at", place.Name, overlay, true),
            }
        );
    }

    private static MetroRide Ride(
        SceneObject station,
        string line,
        string name,
        MetroRide.Overlay overlay,
        bool arrival
    )
    {
        var o = new SceneObject(arrival ? "ExitRide" : "EnterRide", station.Transform);
        SoundSource sound = o.Add(new SoundSource { Clip = MetroSound.Train, Volume = 0.8f });
        return o.Add(
            new MetroRide
            {
                Screen = overlay,
                Title = line + "\n" + name.ToUpperInvariant(),
                Sound = sound,
                ClearsArrival = arrival,
            }
        );
    }

    private static MetroRide.Overlay Overlay(Transform screens)
    {
        UIImage black = UIBuild.Image(screens, "MetroFade", null, new Color(0.01f, 0.012f, 0.02f, 1f));
        black.Rect.Stretch();
        UIGroup group = black.SceneObject.Add(new UIGroup { Alpha = 0f });
        UIImage sign = UIBuild.Image(black.Transform, "MetroSign", ScreenIcons.Metro, Purple, 120f, 120f);
        sign.At(0.5f, 0.5f, 0f, 110f);
        UIText caption = ScreenKit.Text(
            black.Transform,
            "MetroCaption",
            "",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: 1200f,
            h: 150f
        );
        caption.At(0.5f, 0.5f, 0f, -40f);
        black.SceneObject.SetActive(false);
        return new MetroRide.Overlay { Fade = group, Caption = caption };
    }

    private static SceneObject GetInButton(HudScreen.Parts parts, MetroManager manager)
    {
        UIButton b = ScreenKit.Button(
            parts.Play.Transform,
            "MetroButton",
            "TAKE THE METRO",
            manager.GetInMetro,
            ButtonBinding,
            300f,
            64f,
            true,
            HorizontalAlign.Center
        );
        b.At(0.5f, 0f, 0f, 200f);
        b.SceneObject.SetActive(false);
        return b.SceneObject;
    }

    private static MetroPanel Chooser(HudScreen.Parts parts, System.Collections.Generic.List<Metro> stations)
    {
        float h = 300f + stations.Count * 64f;
        UIImage card = ScreenKit.Panel(parts.FullMap.Transform, "MetroPanel", 460f, h, ScreenStyle.GlassDeep);
        card.At(0f, 0f, 90f, 100f);
        UIImage sign = UIBuild.Image(card.Transform, "Sign", ScreenIcons.Metro, Purple, 48f, 48f);
        sign.At(0f, 1f, 28f, -28f);
        ScreenKit
            .Text(card.Transform, "MetroTitle", "METRO", ScreenStyle.Heading, ScreenStyle.Bold, w: 300f, h: 48f)
            .At(0f, 1f, 92f, -28f);
        ScreenKit
            .Text(
                card.Transform,
                "MetroHint",
                "Click a station to choose it, then click it again to ride there.",
                ScreenStyle.Body,
                color: ScreenStyle.TextDim,
                w: 404f,
                h: 90f
            )
            .At(0f, 1f, 28f, -96f);
        MetroPanel panel = card.SceneObject.Add(
            new MetroPanel
            {
                MenuMapSprite = ScreenIcons.Metro,
                MetroMapSprite = ScreenIcons.Metro,
                NormalScale = 26f,
                MetroPaneleAnimator = parts.FullMap,
                MenuManager = parts.Panels,
                PlayPanel = parts.Play,
                ShowMap = () => FullMapPanel.Open(parts, parts.FullMap),
                HideMap = () => FullMapPanel.Close(parts),
            }
        );
        for (int i = 0; i < stations.Count; i++)
        {
            Metro station = stations[i];
            ScreenKit
                .Button(
                    card.Transform,
                    "MetroStation" + i,
                    station.StationName,
                    () => station.MetroMark?.MarckOnClick(),
                    null,
                    404f,
                    54f
                )
                .At(0f, 1f, 28f, -196f - i * 64f);
        }
        ScreenKit
            .Button(card.Transform, "MetroLeave", "GO BACK UP", null, null, 240f, 52f, false, HorizontalAlign.Center)
            .At(0f, 0f, 28f, 24f)
            .SceneObject.GetComponent<UIButton>()!
            .Clicked += () => MetroManager.Instance.ExitMetro();
        card.SceneObject.SetActive(false);
        return panel;
    }
}
