/*
 * Advances the robbery by comparing the tag of a touched object and running the matching step.
 * CarTouched and CarRammed take the car's contacts, HeroEntered those of the hero on foot. A step
 * typically hides its marker, shows a covering image or timeline, and leaves the rest to a delayed
 * call or routine. Two flags link these steps to the other half of the class: the garage sets
 * robbersBool for robberson, and the alarm sets robbersccucess for RobberySucessFully.
 */
using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>The opening's reactions to what the car and the hero touch, one per marker tag.</summary>
public sealed partial class Cutscenestart1
{
    public const string FriendsTag = "friends",
        GarageTag = "Garage",
        SaveReachTag = "savereachpoint",
        ReceiveMoneyTag = "raceavemoney",
        PoliceTag = "Policecarset",
        BankTag = "Bank",
        CashTag = "Cash",
        BankOutTag = "BankOut",
        FinalMoneyTag = "FinalMoney";

    /// <summary>The car touched a marker; <paramref name="solid"/> tells a collision from a trigger.</summary>
    public void CarTouched(SceneObject x, bool solid)
    {
        // Friends and garage markers react to triggers and collisions alike; the safe zone and the
        // money marker need a solid contact. The parent is hidden, which takes the whole marker
        // group with it.
        if (x.CompareTag(FriendsTag))
        {
            Hide(x.Transform.Parent?.SceneObject);
            fadeImageON();
        }
        else if (x.CompareTag(GarageTag))
        {
            Hide(x.Transform.Parent?.SceneObject);
            Show(fadeImageGarage);
            robbersBool = true;
            // Only the solid garage gives the get-out button back.
            if (solid)
                SetImage(getOutButton, true);
            Invoke(GarageFadeOff, 4f);
        }
        else if (solid && x.CompareTag(SaveReachTag))
        {
            Hide(x.Transform.Parent?.SceneObject);
            Show(Savezone);
            Hide(policeCar);
            Show(gangsterpoint?.SceneObject);
            // The arrow moves on to the gangster as soon as the safe zone is reached, while its
            // image is still up.
            PointAt(gangsterpoint);
            Show(raceaveMoneyGangaster);
            Invoke(SavezoneOff, 2f);
        }
        else if (solid && x.CompareTag(ReceiveMoneyTag))
        {
            Hide(x.Transform.Parent?.SceneObject);
            Show(finalPointImage);
            SetImage(getOutButton, true);
            Invoke(FinalPointOn, 2f);
        }
    }

    /// <summary>Every physics step the car touches the police car.</summary>
    public void CarRammed(SceneObject x)
    {
        // The loss repeats for as long as contact lasts: a slider starting at 1 would be empty
        // after about 500 physics steps.
        if (x.CompareTag(PoliceTag))
            SetHealth(PoliceDamage);
    }

    private void GarageFadeOff() => Hide(fadeImageGarage);

    private void SavezoneOff() => Hide(Savezone);

    private void FinalPointOn()
    {
        Hide(finalPointImage);
        Show(finalPoint);
    }

    /// <summary>The hero walked into a marker.</summary>
    public void HeroEntered(SceneObject x)
    {
        if (x.CompareTag(BankTag))
            EnterBank(x);
        else if (x.CompareTag(CashTag))
            TakeCash(x);
        else if (x.CompareTag(BankOutTag))
            LeaveBank(x);
        else if (x.CompareTag(FinalMoneyTag))
            HandOver(x);
    }

    private void EnterBank(SceneObject x)
    {
        // Hidden first, so the marker cannot be entered twice.
        x.SetActive(false);
        handupAudio?.Play();
        HandsUpAudiance();
        Show(bankEnterTimeLine);
        SetRobbersStill(true);
        // The footsteps appear 12.5 seconds after entry, while the enter timeline is started at
        // once.
        Invoke(FootStepsOn, 12.5f);
    }

    private void SetRobbersStill(bool still)
    {
        foreach (SceneObject r in Robbers)
        {
            // Entries that are gone or lack the component are skipped, so the array may have
            // holes.
            bankRobbers? robber = r.Exists() ? r.GetComponent<bankRobbers>() : null;
            if (robber != null)
                robber.move = still;
        }
    }

    private void TakeCash(SceneObject x)
    {
        Hide(x.Transform.Parent?.SceneObject);
        Show(outtheCarImage);
        // The covering image stays up for two seconds, and CashTaken moves the hero and swaps the
        // briefcases before taking it down.
        Invoke(CashTaken, 2f);
    }

    private void CashTaken()
    {
        Show(tableBreafcase);
        Hide(BreafCase);
        Hero?.Transform.SetPositionAndRotation(CashPoint, Quaternion.Euler(0f, CashYaw, 0f));
        Hide(outtheCarImage);
        Show(bankTimeLine);
    }

    private void LeaveBank(SceneObject x)
    {
        // This marker sits one level deeper than the others, so its grandparent is hidden.
        Hide(x.Transform.Parent?.Parent?.SceneObject);
        Show(bankAlarmTimeline);
        Run(Alarm());
    }

    private IEnumerator Alarm()
    {
        // Counted from the marker, the image shows at 10 seconds and goes at 12.5, when the police
        // car appears and the getaway is armed; the police timeline ends at 17.
        yield return new Wait(10f);
        Show(bankImage);
        yield return new Wait(2.5f);
        Hide(bankImage);
        SetRobbersStill(false);
        bankAudio?.Stop();
        // RobberySucessFully does nothing but hide the get-out image until this is set, so
        // boarding the car before this point starts no chase.
        robbersccucess = true;
        Show(policeCar);
        Show(PoliceTimeline);
        yield return new Wait(4.5f);
        Hide(PoliceTimeline);
    }

    private void HandOver(SceneObject x)
    {
        Hide(x.Transform.Parent?.SceneObject);
        Player.Player? hero = PlayerManager.CurrentPlayer;
        // The hero is turned to the receiver before the giving animation starts.
        if (hero != null && raceaveMoneyGangaster.Exists())
            StoryMotion.Face(hero.Transform, raceaveMoneyGangaster.Transform.Position);
        Hide(playercontrols);
        Engine.Animation.GraphPlayer? body = hero?.AnimController?.MainAnimator;
        // The state is looked up first, so a graph without it simply skips the gesture and the
        // hand-over still goes on.
        if (body != null && body.HasState(0, StoryMotion.Give))
            body.Play(StoryMotion.Give);
        Run(MoneyHandedOver());
    }

    /// <summary>
    /// The image covers seconds 1 to 3, the briefcase changes hands under it, and the door and
    /// family follow at 4.
    /// </summary>
    private IEnumerator MoneyHandedOver()
    {
        yield return new Wait(1f);
        Show(outtheCarImage);
        yield return new Wait(2f);
        Show(Gangsterbreefcase);
        Hide(BreafCase);
        Hide(outtheCarImage);
        FinalGangster? leaving = raceaveMoneyGangaster?.GetComponent<FinalGangster>();
        if (leaving != null)
            leaving.Enabled = true;
        yield return new Wait(1f);
        if (door != null && door.HasState(0, StoryMotion.Door))
            door.Play(StoryMotion.Door);
        SetAll(finalFamily, true);
    }
}
