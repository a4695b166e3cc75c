/*
 * Runs the opening as a chain of scene-object switches driven from outside by marker contacts and
 * by the hero leaving or boarding the car. OnStart reads the saved flag and either sets the
 * opening up or skips it, placing the hero in play and destroying the opening's objects. After
 * that, each step shows an image, waits through Invoke or a routine, then changes the scene and
 * points the guidance arrow at the next goal. CloseOpening gives the controls back and removes
 * what is left.
 */
using System;
using System.Collections;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The bank-robbery opening. Its progress is the set of scene objects it shows and hides as the hero's car and
/// body touch the tagged markers (see <see cref="RobberyCarHooks"/> and <see cref="RobberyPlayerHooks"/>): the
/// garage, the friends, the bank, the money, the way out, the getaway, the safe zone and the hand-over.
/// </summary>
public sealed partial class Cutscenestart1 : Component
{
    /// <summary>Where the hero stands once he has the money, facing the door.</summary>
    public static readonly Vector3 CashPoint = new(77.37074f, -4.333912f, 4204.359f);
    /// <summary>
    /// Degrees about the vertical axis, applied together with CashPoint.
    /// </summary>
    public const float CashYaw = -90f;

    /// <summary>Car health lost per physics step of contact with the police car.</summary>
    public const float PoliceDamage = 0.002f;

    /// <summary>
    /// Holds the first live instance; a later one takes the place only once that one is gone.
    /// </summary>
    private static Cutscenestart1? _instance;

    /// <summary>
    /// The guidance arrow's component. DestroyOpening removes its whole object, after which PointAt
    /// has no effect.
    /// </summary>
    public IntelligentDistanceCalculator? calcu;
    public SceneObject? Light;
    public SoundSource? helloMySon;
    public SceneObject? cutsceneenv;
    public SceneObject? finalImageGameply;
    public SceneObject? touchPad;
    public SceneObject[] finalFamily = Array.Empty<SceneObject>();
    public Engine.Animation.GraphPlayer? door;
    public SceneObject? Gangsterbreefcase;
    public SceneObject? playercontrols;
    public SceneObject? bankAlarmTimeline;
    public SceneObject? PoliceTimeline;
    public SceneObject? bankEnterTimeLine;
    public SceneObject? bankTimeLine;
    public SceneObject? healthBar;
    public SceneObject? youLosepanel;
    /// <summary>
    /// Holds the car's health during the chase; with no slider set, damage is ignored and the lose
    /// panel never shows from it.
    /// </summary>
    public UISlider? healthSlider;
    public SceneObject? Savezone;
    public SceneObject? getOutButton;
    public SceneObject? finalPoint;
    public SceneObject? finalPointImage;
    public SceneObject? raceaveMoneyGangaster;
    public Transform? gangsterpoint;
    public SceneObject? policeCar;
    public SceneObject? savepoint;
    /// <summary>
    /// Set when the alarm sequence reaches the police car, and cleared by the first boarding after
    /// that.
    /// </summary>
    public bool robbersccucess;
    public SceneObject? bankImage;
    public SoundSource? bankAudio;
    public SceneObject? tableBreafcase;
    public Engine.Animation.GraphPlayer[] audianceAnimator = Array.Empty<Engine.Animation.GraphPlayer>();
    public SoundSource? handupAudio;
    public SceneObject? FootStepsImage;
    public SceneObject? footStepsOn;
    public SceneObject? BreafCase;
    public SceneObject? outtheCarImage;
    /// <summary>
    /// Set by the garage marker and cleared by robberson, so the robbers climb out once per garage
    /// visit.
    /// </summary>
    public bool robbersBool;
    public SceneObject? fadeImageGarage;
    public SceneObject? fadeIMage;
    public Transform? bankPosition;
    public SceneObject[] gangsterDummyFriends = Array.Empty<SceneObject>();
    public SceneObject[] Robbers = Array.Empty<SceneObject>();
    /// <summary>
    /// Order matters: BtnOn treats entries 0, 1 and 6 differently from the rest.
    /// </summary>
    public SceneObject[] btn = Array.Empty<SceneObject>();
    public SceneObject? Rightside;
    public SceneObject? leftside;
    public SceneObject? vehiclePointOn;
    public Transform? cutScenePosition;
    public Transform? gamePlayPosiotion;

    public static Cutscenestart1? Instance => _instance.Exists() ? _instance : null;

    private static SceneObject? Hero => PlayerManager.CurrentPlayer?.SceneObject;

    protected override void OnStart()
    {
        if (!_instance.Exists())
            _instance = this;
        // Any value but zero means the opening is over: the hero goes to the play position with
        // his buttons on, and no marker is shown.
        if (StoryFlags.Get(StoryFlags.FirstNewCutsceneactive) != 0)
        {
            PlaceAt(Hero, gamePlayPosiotion);
            BtnOn(true);
            DestroyOpening();
            return;
        }
        Show(vehiclePointOn);
        PlaceAt(Hero, cutScenePosition);
        BtnOn(false);
        Run(BlinkMarker());
    }

    private IEnumerator BlinkMarker()
    {
        // The marker goes off at 0.7 seconds and comes back at 1.4, a single blink after which it
        // stays on.
        yield return new Wait(0.7f);
        Hide(vehiclePointOn);
        yield return new Wait(0.7f);
        Show(vehiclePointOn);
    }

    public void BtnOn(bool status)
    {
        Set(Rightside, status);
        Set(leftside, status);
        SetAll(btn, status);
        for (int i = 0; i < btn.Length; i++)
        {
            // These entries have their image component switched as well as their object, so an
            // image turned off on its own comes back with the button.
            if (i is 0 or 1 or 6)
                SetImage(btn[i], status);
        }
        // Shown whatever the status, so the hero can still be steered while the other buttons are
        // off.
        Show(touchPad);
        Set(Light, status);
    }

    private static void SetImage(SceneObject? o, bool on)
    {
        UIImage? image = o.Exists() ? o.GetComponent<UIImage>() : null;
        if (image != null)
            image.Enabled = on;
    }

    public void SetHealth(float damage)
    {
        if (healthSlider == null)
            return;
        // Takes an amount to subtract, not a new level: 0.5 with damage 0.002 becomes 0.498. The
        // lose panel is shown on every call that leaves the value at zero or below.
        healthSlider.Value -= damage;
        if (healthSlider.Value <= 0f)
            Show(youLosepanel);
    }

    /// <summary>
    /// Loading the active scene again puts back the objects whose visibility carries the opening's
    /// progress.
    /// </summary>
    public void Restart() => SceneFlow.Load(SceneFlow.ActiveScene.Name);

    public void HandsUpAudiance()
    {
        foreach (Engine.Animation.GraphPlayer a in audianceAnimator)
        {
            StoryMotion.Play(a, StoryMotion.Waving);
            // The look component is searched for from the animator upwards, so it may sit on a
            // parent object.
            Audiancelook? look = a.GetComponentInParent<Audiancelook>();
            if (look != null)
                look.Enabled = true;
        }
    }

    /// <summary>Out of the car at the bank: the two robbers climb out with the briefcase.</summary>
    public void robberson()
    {
        // Leaving the car before the garage has been touched does nothing.
        if (!robbersBool)
            return;
        robbersBool = false;
        Show(outtheCarImage);
        // The robbers and the briefcase appear while the image still covers the view, and it is
        // hidden last.
        Invoke(RobbersOut, 3f);
    }

    private void RobbersOut()
    {
        SetAll(Robbers, true);
        Show(BreafCase);
        Hide(outtheCarImage);
    }

    /// <summary>The robbers board the getaway car; the chase begins.</summary>
    public void RobberySucessFully()
    {
        // Done before the flag check, so during the opening the get-out image goes off on each
        // call, even when no getaway is due.
        if (StoryFlags.Get(StoryFlags.FirstNewCutsceneactive) == 0)
            SetImage(getOutButton, false);
        if (!robbersccucess)
            return;
        // Cleared before the routine starts, so a second boarding cannot run two getaways at once.
        robbersccucess = false;
        Show(outtheCarImage);
        SetAll(Robbers, false);
        Run(Getaway());
    }

    private IEnumerator Getaway()
    {
        // The image covers the robbers' disappearance for one second; the health bar and the chase
        // start at 2.5 seconds, once the arrow already shows the way.
        yield return new Wait(1f);
        Hide(outtheCarImage);
        Show(savepoint);
        PointAt(savepoint?.Transform);
        yield return new Wait(1.5f);
        Show(healthBar);
        Policerobbery? chase = policeCar?.GetComponent<Policerobbery>();
        if (chase != null)
            chase.Enabled = true;
    }

    public void FootStepsOn()
    {
        Show(footStepsOn);
        Show(FootStepsImage);
        Invoke(FootStepsOff, 3f);
    }

    private void FootStepsOff() => Hide(FootStepsImage);

    public void fadeImageON()
    {
        Show(fadeIMage);
        Invoke(FriendsAboard, 3f);
    }

    private void FriendsAboard()
    {
        // The waiting friends vanish behind the fade, which is lifted only after the bank has
        // become the arrow's goal.
        SetAll(gangsterDummyFriends, false);
        Show(bankPosition?.SceneObject);
        PointAt(bankPosition);
        Hide(fadeIMage);
    }

    /// <summary>Points the guidance arrow at a new goal, if it is still there.</summary>
    public void PointAt(Transform? goal)
    {
        // The check lets later steps call this freely after the arrow has been destroyed.
        if (calcu.Exists())
            calcu.target = goal;
    }

    /// <summary>The end of the opening, as the city loads: the hero in play with every control back.</summary>
    public void CloseOpening()
    {
        Hide(healthBar);
        PlaceAt(Hero, gamePlayPosiotion);
        Show(playercontrols);
        // Also switches the light on and shows the touch pad.
        BtnOn(true);
        DestroyOpening();
        Hide(finalImageGameply);
    }

    private void DestroyOpening()
    {
        // Both objects are tested first, so this can run again after OnStart has already removed
        // them.
        if (calcu.Exists())
        {
            Destroy(calcu.SceneObject);
            // Dropping the reference leaves nothing here pointing at the destroyed component.
            calcu = null;
        }
        if (cutsceneenv.Exists())
            SceneObject.Destroy(cutsceneenv);
    }
}
