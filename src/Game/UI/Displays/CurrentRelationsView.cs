/*
 * Shows one faction's relation value on two sliders, the main one in whole steps and the sub one
 * with the fraction. Setup fixes their ranges at creation; UpdateValues reads the value on each
 * enabling or outside call, as nothing here polls for changes.
 */
using System;
using Engine.Scenes;
using Engine.UI;
using Game.Population;
using Game.Population.Factions;

namespace Game.UI.Displays;

/// <summary>The player's standing with one faction (the police by default) as whole and partial stars.</summary>
public sealed class CurrentRelationsView : Component
{
    public UISlider? RelationSlider;
    public UISlider? RelationSubSlider;
    public bool m_ClampInverted = true;
    public Faction m_ObservedFaction = Faction.Police;

    private RelationManager? m_RelationManager;

    protected override void OnCreate() => Setup();

    protected override void OnEnable() => UpdateValues();

    public void Setup()
    {
        float min = m_ClampInverted ? 0f : -10f;
        float max = m_ClampInverted ? 5f : 10f;
        foreach (UISlider? s in new[] { RelationSlider, RelationSubSlider })
        {
            if (s == null)
                continue;
            s.Min = min;
            s.Max = max;
        }
    }

    public void UpdateValues()
    {
        m_RelationManager ??= FactionsManager.HasInstance ? FactionsManager.Instance.m_RelationManager : null;
        if (m_RelationManager == null)
            return;
        float value = m_RelationManager.GetPlayerRelations(m_ObservedFaction).RelationValue;
        // When clamped, halving fits a value of -10 to 10 into the 0 to 5 range and the sign is
        // lost: both -7 and 7 give 3.5 here and 3 on the main slider.
        float sub = m_ClampInverted ? MathF.Abs(value * 0.5f) : value;
        float main = m_ClampInverted ? MathF.Floor(MathF.Abs(value * 0.5f)) : value;
        RelationSubSlider?.SetValueQuietly(sub);
        RelationSlider?.SetValueQuietly(main);
    }
}
