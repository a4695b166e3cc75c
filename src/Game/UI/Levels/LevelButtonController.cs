/*
 * Fills one level button from that level's stored state and passes a tap back to its creator
 * through a delegate, so SelectLevel does nothing until Init has run.
 */
using System;
using System.Globalization;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Levels;

/// <summary>One level's button: its number, its stars, locked until the level before is won.</summary>
public sealed class LevelButtonController : Component
{
    public delegate void LevelSelected(int level);

    public SceneObject[] Stars = Array.Empty<SceneObject>();
    public UIText? LevelText;
    public UIButton? Button;

    private LevelSelected? _levelSelected;
    private int _level;
    private LevelPlayerInfoManager? _levelPlayerInfoManager;

    public int Level => _level;

    public void Init(LevelSelected levelSelected, LevelPlayerInfoManager levelPlayerInfoManager, int level)
    {
        _levelSelected = levelSelected;
        _levelPlayerInfoManager = levelPlayerInfoManager;
        _level = level;
        if (levelPlayerInfoManager.IsAvailable)
        {
            // Stops at the shorter of the two counts and only switches stars on: three slots with
            // a StarsCount of 2 light indices 0 and 1. A locked level skips this and gets a dead
            // button instead.
            for (int i = 0; i < Stars.Length && i < levelPlayerInfoManager.StarsCount; i++)
                Stars[i].SetActive(true);
        }
        else if (Button != null)
        {
            Button.Interactable = false;
        }
        if (LevelText != null)
            LevelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void SelectLevel() => _levelSelected?.Invoke(_level);
}
