/*
 * Builds the metro: a manager with one trigger station below it for each metro place in the city
 * plan, the get-in button and the chooser card. Place runs the steps in order, because the rides
 * need the caption and the chooser lists stations that already exist. Each station gets an enter
 * ride and an exit ride, put together from small cut-scene steps on child objects. The rides of
 * all stations share one caption board on the cut-scene panel. HudScreen.Parts must already hold
 * the play layer, the full map and the panel manager, since they are read while building.
 */
using Content.City;
using Content.Quests;
using Content.Story;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Missions.Story;
using Game.UI;
using Game.UI.Metro;

namespace Content.Screens;

/// <summary>
/// The city's metro stations with their rides, the get-in control shown at a station, and the station chooser that
/// opens over the full map. Build it with the HUD.
/// </summary>
public static class MetroSetup
{
    /// <summary>
    /// Place binds the key under this name and GetInButton hands the same name to the button, so
    /// the two must stay in step.
    /// </summary>
    public const string ButtonBinding = "Metro";
    public static readonly Color Purple = new(0.62f, 0.3f, 0.85f, 1f);

    /// <summary>Metres, in a station's own space: where the ride's camera stands, off to one side of the entrance.</summary>
    private static readonly Vector3 RideView = new(-3.5f, 3.2f, 7.5f);

    /// <summary>Metres, in a station's own space: where an arrival walks out to.</summary>
    private static readonly Vector3 WalkOut = new(0f, 0.1f, 4.5f);

    /// <summary>
    /// Has the same red, green and blue as Dark, so a fade between them changes only the opacity
    /// and never shifts the hue.
    /// </summary>
    private static readonly Color Clear = new(0.01f, 0.012f, 0.02f, 0f);
    private static readonly Color Dark = new(0.01f, 0.012f, 0.02f, 1f);

    /// <summary>
    /// Wires the manager while its root is inactive, then switches the root on and returns the
    /// manager. The caption is made before the stations because each ride stores a reference to it.
    /// </summary>
    public static MetroManager Place(HudScreen.Parts parts, CutscenePanel cutPanel)
    {
        KeyBindings.Bind(ButtonBinding, Key.F);
        UIText caption = Caption(cutPanel);
        // Sits on the cut-scene panel's own object, so the play overlays go away when that object
        // is enabled and return when it is disabled.
        cutPanel.SceneObject.Add(new OverlaysAway());
        // Starts inactive so that the components added below are not enabled before the manager
        // has its button, stations and panel.
        var root = new SceneObject("Metro", null, false);
        MetroManager manager = root.Add(new MetroManager());
        manager.getInButton = GetInButton(parts, manager);
        var stations = new System.Collections.Generic.List<Metro>();
        // The plan decides the count: indexes rise from 0 until Find returns null. With stations
        // at 0, 1 and 2, the look-up of 3 ends the loop. The numbering must have no gap, or the
        // stations after it are left out.
        for (int i = 0; ; i++)
        {
            Place? place = Find(i);
            if (place == null)
                break;
            stations.Add(Station(root.Transform, place, caption));
        }
        manager.MetroPanel = Chooser(parts, stations);
        root.SetActive(true);
        return manager;
    }

    /// <summary>
    /// Turns the plan's KeyNotFoundException into null, which Place takes as the end of the list.
    /// Any other exception passes through.
    /// </summary>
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

    private static Metro Station(Transform root, Place place, UIText caption)
    {
        var o = new SceneObject(place.Name, root);
        o.Layer = QuestTemplates.TriggerLayer;
        o.Transform.Position = place.Position;
        o.Transform.Rotation = Quaternion.Euler(0f, place.Facing, 0f);
        // The centre is lifted by half the height, so the box spans 0 to 3 metres above the
        // station's origin. The enter point, at z 1.5, lies inside it.
        o.Add(
            new BoxCollider
            {
                Size = new Vector3(6f, 3f, 6f),
                Center = new Vector3(0f, 1.5f, 0f),
                IsTrigger = true,
            }
        );
        Transform enter = Point(o, "EnterPoint", new Vector3(0f, 0.1f, 1.5f));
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
        SoundSource train = o.Add(new SoundSource { Clip = MetroSound.Train, Volume = 0.8f });
        // The death box spans x -4 to 4, y 0 to 3 and z 0 to 8 in the station's space, which takes
        // in WalkOut at z 4.5. Move the two together.
        return o.Add(
            new Metro
            {
                StationName = place.Name,
                EnterPoint = enter,
                MetroMark = sign,
                DeathBoxCenter = new Vector3(0f, 1.5f, 4f),
                DeathBoxHalfExtents = new Vector3(4f, 1.5f, 4f),
                MainEnterCutsceneManager = EnterRide(o, place.Name, enter, caption, train),
                MainExitCutsceneManager = ExitRide(o, place.Name, caption, train),
            }
        );
    }

    /// <summary>
    /// The position is local, so the point turns with the station: at a facing of 90 degrees,
    /// WalkOut's 4.5 metres along z lie along the world's x axis.
    /// </summary>
    private static Transform Point(SceneObject station, string name, Vector3 local)
    {
        var p = new SceneObject(name, station.Transform);
        p.Transform.LocalPosition = local;
        p.Transform.LocalRotation = Quaternion.Identity;
        return p.Transform;
    }

    // The hero walks into the entrance under a camera off to its side; the screen then darkens to the platform
    // under the station's name, while the train is heard.
    private static CutsceneManager EnterRide(
        SceneObject station,
        string name,
        Transform enter,
        UIText caption,
        SoundSource train
    )
    {
        var o = new SceneObject("EnterRide", station.Transform);
        // Both frames aim at this one point, so the camera keeps its place from the walk to the
        // darkening.
        Transform view = Point(station, "EnterView", RideView);
        CutscenePlayerMoveToPoint walk = Walk(o, enter);
        MetroSign sign = Sign(o, caption, "Down to the platform\u2026\n" + name.ToUpperInvariant(), train);
        // The second frame has no walk, so the sign takes the role of main action there.
        sign.IsMainAction = true;
        AnimatePanel dark = Fade(o, Clear, Dark, 1.2f, 6f);
        return o.Add(
            new CutsceneManager
            {
                Scenes = [Frame("Walk in", 6f, Camera(o, view), walk), Frame("Down", 5f, Camera(o, view), dark, sign)],
            }
        );
    }

    // Out of the dark at the destination under its name, the hero walks up out of the entrance; vehicles in the
    // way are cleared as he comes.
    private static CutsceneManager ExitRide(SceneObject station, string name, UIText caption, SoundSource train)
    {
        var o = new SceneObject("ExitRide", station.Transform);
        Transform view = Point(station, "ExitView", RideView);
        CutscenePlayerMoveToPoint walk = Walk(o, Point(station, "WalkOut", WalkOut));
        MetroSign sign = Sign(o, caption, "Arriving at\n" + name.ToUpperInvariant(), train);
        sign.ClearsArrival = true;
        // Runs the enter ride's colours the other way, so the arrival begins in the same dark that
        // the way in ended on.
        AnimatePanel light = Fade(o, Dark, Clear, 1.6f, 3f);
        // One frame holds all the steps, unlike the way in, so the hero is already walking while
        // the screen clears and the name shows.
        return o.Add(new CutsceneManager { Scenes = [Frame("Up", 7f, Camera(o, view), light, sign, walk)] });
    }

    private static CutscenePlayerMoveToPoint Walk(SceneObject ride, Transform to) =>
        Step(
            ride,
            new CutscenePlayerMoveToPoint
            {
                IsMainAction = true,
                EndPosition = to,
                DistanceToPoint = 0.8f,
            }
        );

    /// <summary>
    /// The board is found as the caption's parent, so the caption must stay a direct child of the
    /// object that Caption creates and hides. Put under another object, it would make the ride act
    /// on the wrong board.
    /// </summary>
    private static MetroSign Sign(SceneObject ride, UIText caption, string title, SoundSource train) =>
        Step(
            ride,
            new MetroSign
            {
                Board = caption.Transform.Parent!.SceneObject,
                Caption = caption,
                Title = title,
                Sound = train,
            }
        );

    private static AnimatePanel Fade(SceneObject ride, Color from, Color to, float seconds, float speed) =>
        Step(
            ride,
            new AnimatePanel
            {
                StartColor = from,
                EndColor = to,
                TimeOut = seconds,
                Speed = speed,
            }
        );

    /// <summary>
    /// EndMainAction is set on every frame, so each needs a step flagged as main action: the walk
    /// in "Walk in" and "Up", the sign in "Down".
    /// </summary>
    private static CutsceneManager.Frame Frame(string name, float seconds, params Cutscene[] steps) =>
        new()
        {
            Name = name,
            Scenes = steps,
            Time = seconds,
            EndMainAction = true,
        };

    private static CustscenCameraControl Camera(SceneObject ride, Transform view) =>
        Step(
            ride,
            new CustscenCameraControl { CameraMode = Templates.Find(StoryShots.CameraName), CameraPosition = view }
        );

    /// <summary>
    /// Gives the step its own child under the ride, named after its runtime type, and returns the
    /// step so that callers can still set fields on it. The two camera steps of an enter ride
    /// therefore share a name.
    /// </summary>
    private static T Step<T>(SceneObject ride, T step)
        where T : Cutscene => new SceneObject(step.GetType().Name, ride.Transform).Add(step);

    // The ride's sign and caption on the cut-scene panel, low over the bottom bar and clear of the hero: shown by a
    // ride's sign step while it plays.
    private static UIText Caption(CutscenePanel cutPanel)
    {
        var o = new SceneObject("MetroBoard", cutPanel.Transform);
        UIRect rect = o.Add(new UIRect());
        // Fills the panel, so the icon and caption below are measured from the panel's own bottom
        // centre.
        rect.Stretch();
        UIImage sign = UIBuild.Image(o.Transform, "MetroIcon", ScreenIcons.Metro, Purple, 120f, 120f);
        sign.At(0.5f, 0f, 0f, 300f);
        sign.TakesPointer = false;
        UIText caption = ScreenKit.Text(
            o.Transform,
            "MetroCaption",
            "",
            ScreenStyle.Title,
            ScreenStyle.Bold,
            align: HorizontalAlign.Center,
            w: 1200f,
            h: 150f
        );
        caption.At(0.5f, 0f, 0f, 180f);
        o.SetActive(false);
        return caption;
    }

    /// <summary>
    /// The button starts hidden and is handed to the manager, which is given it as getInButton. As
    /// a child of the play layer it also disappears whenever that layer is inactive.
    /// </summary>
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
        // Each station adds one 64-unit row to 300 units of heading, hint and leave button: five
        // stations give 620. The 64 must match the row step used for the buttons below.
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
        // The panel sits on the card but is given the full map's animator, and it opens and closes
        // the map through the two callbacks.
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
            // A fresh local in each pass gives each click handler its own station. Capturing i
            // instead would leave every handler with the final count, one past the end of the
            // list.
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
        // Created without a click action and given one afterwards. The handler looks up
        // MetroManager.Instance at the click, not while building.
        ScreenKit
            .Button(card.Transform, "MetroLeave", "GO BACK UP", null, null, 240f, 52f, false, HorizontalAlign.Center)
            .At(0f, 0f, 28f, 24f)
            .SceneObject.GetComponent<UIButton>()!
            .Clicked += () => MetroManager.Instance.ExitMetro();
        // The card is a child of the full map, so it starts hidden to keep the chooser off the map
        // when it is opened for other reasons.
        card.SceneObject.SetActive(false);
        return panel;
    }
}
