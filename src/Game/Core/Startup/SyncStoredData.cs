using System;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Economy;
using Game.Economy.Shop;
using Game.Shop;

namespace Game.Core.Startup;

/// <summary>
/// Carries the progress of an older save layout over to the current one, once per layout version: money and
/// experience at exchange rates (3000 money for each weapon the old save owned), upgrade points as they are.
/// </summary>
public sealed class SyncStoredData : Component
{
    public const string VersionPreference = "VersionKey";

    /// <summary>Money credited for each weapon the old layout owned.</summary>
    public const int OldWeaponCredit = 3000;

    public bool work;
    public string VersionKey = "";
    public float MoneyExchangeRate = 1f;
    public float ExpExchangeRate = 1f;
    public UIText? debug;
    public SceneObject? Panel;

    private string[] WeaponsNames = Array.Empty<string>();
    private int currentMoney,
        currentExp,
        currentSP,
        newMoney,
        newExp;

    protected override void OnCreate() => WeaponsNames = Enum.GetNames<WeaponNameList>();

    protected override void OnStart()
    {
        if (!work)
            return;
        if (UserHaventActualVersionKey())
        {
            if (HaveDataForSave())
            {
                ClearAllPrefs();
                UpdateData();
            }
            else
            {
                // A fresh install has nothing to carry over; recording the version keeps its new progress from
                // being taken for an old save at the next start.
                AddVersionKey();
            }
        }
        Invoke(DisablePanel, 5f);
    }

    private bool UserHaventActualVersionKey()
    {
        if (Preferences.HasKey(VersionPreference) && Preferences.GetString(VersionPreference) == VersionKey)
        {
            Write("User already have version actual key");
            return false;
        }
        return true;
    }

    private bool HaveDataForSave()
    {
        currentMoney = PlayerInfoManager.Money;
        currentExp = PlayerInfoManager.Experience;
        currentSP = PlayerInfoManager.UpgradePoints;
        foreach (string weapon in WeaponsNames)
        {
            if (PlayerStoreProfile.Instance.GetOldWeapon(weapon))
                currentMoney += OldWeaponCredit;
        }
        return currentMoney != 0 || currentExp != 0;
    }

    public void ClearAllPrefs() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    /// <summary>The conversion, the version store and the message, with the amounts last gathered.</summary>
    public void UpdateData()
    {
        newMoney = (int)(MoneyExchangeRate * currentMoney);
        newExp = (int)(ExpExchangeRate * currentExp);
        PlayerInfoManager.Money = newMoney;
        PlayerInfoManager.Experience = newExp;
        PlayerInfoManager.UpgradePoints = currentSP;
        AddVersionKey();
        ShowMessage(
            string.Format(
                "old money {0}, new money {1} \n old exp {2}, new exp {3}",
                currentMoney,
                newMoney,
                currentExp,
                newExp
            )
        );
    }

    public void AddVersionKey() => Preferences.SetString(VersionPreference, VersionKey);

    public void DisablePanel() => Panel?.SetActive(false);

    private void ShowMessage(string text) => Write(text);

    private void Write(string text)
    {
        if (debug != null)
            debug.Text = text;
    }
}
