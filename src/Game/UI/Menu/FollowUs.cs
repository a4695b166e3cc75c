using System;
using System.Diagnostics;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy;

namespace Game.UI.Menu;

/// <summary>
/// The follow-us control: each button opens its page, and the first press ever pays a one-time money bonus. The
/// addresses are settings, empty unless set; only an http or https address is opened, by the system's browser and
/// never through a shell.
/// </summary>
public sealed class FollowUs : Component
{
    public int bonus = 2000;
    public UIText? bonusText;

    /// <summary>The two pages' addresses.</summary>
    public string VkPage = "";
    public string FbPage = "";

    /// <summary>Opens an address; replaced in tests and scenarios.</summary>
    public static Action<string> OpenPage = OpenInBrowser;

    public static bool BonusUsed
    {
        get => BaseProfile.ResolveValue("SocialBonus", false);
        set => BaseProfile.StoreValue(value, "SocialBonus");
    }

    protected override void OnStart() => ChangeText();

    public void openVkPage() => Follow(VkPage);

    public void openFBPage() => Follow(FbPage);

    private void Follow(string address)
    {
        if (IsWebAddress(address))
            OpenPage(address);
        else
            Log.Info("Follow: no page address is set");
        if (!BonusUsed)
        {
            BonusUsed = true;
            PlayerInfoManager.Instance?.ChangeInfoValue(PlayerInfoType.Money, bonus);
        }
        ChangeText();
    }

    public void ChangeText()
    {
        if (bonusText != null)
            bonusText.Text = BonusUsed ? "Follow us" : "Follow us to get bonuses " + bonus;
    }

    /// <summary>True only for an absolute http or https address.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static void OpenInBrowser(string address)
    {
        try
        {
            // The address goes to the desktop's opener as one argument; no shell reads it.
            string opener =
                OperatingSystem.IsWindows() ? "explorer"
                : OperatingSystem.IsMacOS() ? "open"
                : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e)
        {
            Log.Warning("Follow: could not open the page: " + e.Message);
        }
    }
}
