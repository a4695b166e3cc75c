using System;
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;
using Game.UI.Displays;

namespace Game.Economy.PowerUps;

/// <summary>A running power-up on the HUD: its icon, the time left and a gauge that fills as it runs out.</summary>
public sealed class PowerUpTimeStatusItem : Component
{
    /// <summary>Seconds the shown time may drift from the power-up's own before it is re-aligned.</summary>
    public const float MaxTimeDiff = 4f;
    public const float DescriptionShowedTime = 3f;

    public UIImage? ShowedImage;
    public UIImage? Filler;
    public UIText? TimerText;

    /// <summary>A tap on the entry shows the power-up's description with the time left.</summary>
    public bool ShowDescriptionOnClick;
    public UIRect? myRectTransform;
    public float remainingTime;
    public int lastRemMin = -1;
    public int lastRemSec = -1;

    public GameItemPowerUp? CurrentPowerUp { get; private set; }

    public void Init(GameItemPowerUp displayedPowerUp)
    {
        CurrentPowerUp = displayedPowerUp;
        if (ShowedImage != null)
            ShowedImage.Sprite = displayedPowerUp.ShopVariables.ItemIcon;
        remainingTime = displayedPowerUp.RemainingDuration;
        // A pooled entry keeps its texts: forget what it last wrote, or a new power-up shows the old time.
        lastRemMin = -1;
        lastRemSec = -1;
    }

    public int GetRemainingMinutes() => (int)MathF.Floor(remainingTime / 60f);

    public int GetRemainingSeconds() => Math.Clamp((int)MathF.Floor(remainingTime % 60f), 0, 60);

    /// <summary>The power-up's description with the time left, for the tooltip.</summary>
    public string DescriptionText() =>
        (CurrentPowerUp?.ShopVariables.Description ?? "")
        + " ("
        + GetRemainingMinutes().ToString("00", CultureInfo.InvariantCulture)
        + ":"
        + GetRemainingSeconds().ToString("00", CultureInfo.InvariantCulture)
        + ")";

    /// <summary>The entry's button: the tooltip beside it for a few seconds.</summary>
    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || myRectTransform == null)
            return;
        UIDescriptor.Instance?.ShowPlayerInfoManager(myRectTransform, DescriptionText(), DescriptionShowedTime);
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp == null)
            return;
        remainingTime -= Time.DeltaTime;
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        UpdateTimer();
        if (Filler != null)
            Filler.FillAmount = 1f - Math.Clamp(remainingTime / CurrentPowerUp.Duration, 0f, 1f);
    }

    private void UpdateTimer()
    {
        if (TimerText == null)
            return;
        int minutes = GetRemainingMinutes();
        if (minutes >= 1)
        {
            if (minutes == lastRemMin)
                return;
            TimerText.Text = minutes.ToString(CultureInfo.InvariantCulture) + "m";
            lastRemMin = minutes;
            return;
        }
        int seconds = GetRemainingSeconds();
        if (seconds == lastRemSec)
            return;
        TimerText.Text = seconds.ToString("00", CultureInfo.InvariantCulture);
        lastRemSec = seconds;
    }
}
