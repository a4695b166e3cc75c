using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Population;
using Game.Population.Factions;
using Game.UI.Map;
using Game.Vehicles;

namespace Game.UI.Metro;

/// <summary>
/// The city's metro: the registered stations, the one the player is at, the chosen destination and whether a trip
/// is under way. Entering forgives a light police interest and opens the full map with the station chooser.
/// </summary>
public sealed class MetroManager : Component
{
    public const int MaxCopStarsToLostAttention = 2;
    public const float DistanceToDisableButton = 7f;
    public const float SlowUpdateProcTime = 2f;

    private static MetroManager? instance;

    public bool InMetro;
    public Metro? CurrentMetro;
    public MetroPanel? MetroPanel;
    public readonly List<Metro> Metros = new();
    public Metro? TerminusMetro;
    public SceneObject? getInButton;

    /// <summary>The player's transform, taken when the manager starts.</summary>
    public Transform? player;
    private SlowUpdateProc? slowUpdate;

    public static MetroManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("Metro Manager not find");

    public static bool InstanceExists => instance.Exists();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        player ??= Player.PlayerManager.CurrentPlayer?.Transform;
        slowUpdate = new SlowUpdateProc(SlowUpdate, SlowUpdateProcTime);
        getInButton?.SetActive(false);
    }

    protected override void OnStep() => slowUpdate?.ProceedOnFixedUpdate();

    public void RegisterMetro(Metro m)
    {
        if (!Metros.Contains(m))
            Metros.Add(m);
    }

    /// <summary>Called while the player stands at a station on foot: it becomes current and offers its button.</summary>
    public void PlayerAt(Metro m)
    {
        if (InMetro)
            return;
        CurrentMetro = m;
        getInButton?.SetActive(true);
    }

    /// <summary>A ride out has begun: the chooser closing is then no reason to leave.</summary>
    public bool Riding { get; private set; }

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro == null)
            return;
        getInButton?.SetActive(false);
        InMetro = true;
        Riding = false;
        CurrentMetro.EnterInMetro(OnEntered);
    }

    private void OnEntered()
    {
        // A player who died as the ride ended gets no chooser: the trip is called off rather than left pending.
        if (Player.PlayerManager.CurrentPlayer is { IsDead: true })
        {
            ClearTrip();
            return;
        }
        ChangePoliceRelationOnEnter();
        MiniMap.Instance?.ChangeMapSize(true);
        MetroPanel?.Open();
    }

    /// <summary>One or two stars of police interest are forgiven; more are not.</summary>
    public void ChangePoliceRelationOnEnter()
    {
        if (!FactionsManager.HasInstance)
            return;
        FactionsManager f = FactionsManager.Instance;
        int stars = (int)(MathF.Abs(f.GetPlayerRelationsValue(Faction.Police)) / 2f);
        if (stars < 1 || stars > MaxCopStarsToLostAttention)
            return;
        f.ChangePlayerRelations(Faction.Police, 2f);
        f.ChangePlayerRelations(Faction.Police, 2f);
    }

    public void TakeTheSubway()
    {
        if (CurrentMetro == null || TerminusMetro == null)
            return;
        Metro destination = TerminusMetro;
        Riding = true;
        MetroPanel?.Close();
        UIGame.Instance?.Resume();
        destination.ExitFromMetro();
    }

    /// <summary>Leaves where one entered.</summary>
    public void ExitMetro()
    {
        Riding = true;
        MetroPanel?.Close();
        UIGame.Instance?.Resume();
        CurrentMetro?.ExitFromMetro();
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    private void SlowUpdate()
    {
        if (player == null || CurrentMetro == null || getInButton == null)
            return;
        if (Engine.Maths.Vector3.Distance(player.Position, CurrentMetro.Transform.Position) > DistanceToDisableButton)
            getInButton.SetActive(false);
    }

    /// <summary>A trip cut short (the player died during a ride): nothing is left pending.</summary>
    public void ClearTrip()
    {
        InMetro = false;
        TerminusMetro = null;
        MetroPanel?.Close();
        MiniMap.Instance?.ChangeMapSize(false);
    }
}
