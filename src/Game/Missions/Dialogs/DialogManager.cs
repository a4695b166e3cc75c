using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.Missions.Dialogs;

/// <summary>
/// Plays quest dialogs in the dialog panel with the game paused: each replica types one character a frame, a tap
/// shows it whole, the next tap moves on, and the last one returns to the panel that was open before. Dialogs that
/// arrive meanwhile wait in a queue; one whose name is already queued is dropped.
/// </summary>
public sealed class DialogManager : Component
{
    private static DialogManager? instance;

    public List<Dialog> Dialogs = new();

    /// <summary>A dialog's JSON to add to <see cref="Dialogs"/>.</summary>
    public string ExportedDialog = "";
    public UIText? DialogText;
    public UIText? ActorText;
    public PanelAnimator? DialogPanel;
    public MenuPanelManager? MenuManager;

    private bool finishTyping;
    private bool nextLeprica;
    private bool replicaFinished;
    private int indexLeprica;
    private PanelAnimator? panelBeforeDialog;
    private readonly List<Dialog> dialogsStash = new();
    private Dialog? currentDialog;

    public static DialogManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("DialogController is not initialized");

    public static bool HasInstance => instance.Exists();

    /// <summary>True while a dialog plays.</summary>
    public bool IsPlaying => currentDialog != null;

    public Dialog? CurrentDialog => currentDialog;

    public int ReplicaIndex => indexLeprica;

    protected override void OnCreate() => instance = this;

    public void StartDialog(string jsonFileText) =>
        StartDialog(DrennetSerializier.JSONDeserialize<Dialog>(jsonFileText));

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        if (dialogsStash.Count == 0)
        {
            dialogsStash.Add(dialog);
            Run(Typing(dialog));
            return;
        }
        foreach (Dialog d in dialogsStash)
        {
            if (d.DialogName == dialog.DialogName)
                return;
        }
        dialogsStash.Add(dialog);
    }

    /// <summary>The tap on the panel: shows the whole replica, or moves to the next.</summary>
    public void Continue()
    {
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    private IEnumerator Typing(Dialog dialog)
    {
        Time.TimeScale = 0f;
        panelBeforeDialog = MenuManager?.GetCurrentPanel();
        MenuManager?.OpenPanel(DialogPanel);
        SetText("");
        currentDialog = dialog;
        if (dialog.Replics.Length == 0)
        {
            // Nothing to say: close at once rather than wait for a tap on an empty panel.
            ExitFromDialog();
            yield break;
        }
        while (true)
        {
            if (!replicaFinished)
            {
                Dialog.DialogReplica replica = dialog.Replics[indexLeprica];
                if (ActorText != null)
                    ActorText.Text = replica.Actor;
                // An empty replica counts as shown, or no tap could ever pass it.
                replicaFinished = replica.Replica.Length == 0;
                for (int i = 0; i < replica.Replica.Length; i++)
                {
                    SetText(replica.Replica.Substring(0, i + 1));
                    replicaFinished = i + 1 == replica.Replica.Length;
                    if (finishTyping)
                    {
                        SetText(replica.Replica);
                        finishTyping = false;
                        replicaFinished = true;
                        break;
                    }
                    yield return WaitEndOfFrame.Instance;
                }
            }
            if (nextLeprica)
            {
                replicaFinished = false;
                SetText("");
                nextLeprica = false;
                if (indexLeprica == dialog.Replics.Length - 1)
                {
                    ExitFromDialog();
                    yield break;
                }
                indexLeprica++;
                Log.Info("lerpica" + indexLeprica);
            }
            yield return WaitEndOfFrame.Instance;
        }
    }

    public void ExitFromDialog()
    {
        Log.Info("FinishTyping");
        MenuManager?.OpenPanel(panelBeforeDialog);
        replicaFinished = false;
        finishTyping = false;
        indexLeprica = 0;
        Time.TimeScale = 1f;
        StopAllRoutines();
        if (currentDialog != null)
            dialogsStash.Remove(currentDialog);
        currentDialog = null;
        if (dialogsStash.Count > 0)
            Run(Typing(dialogsStash[0]));
    }

    public void ExportDialog()
    {
        if (string.IsNullOrEmpty(ExportedDialog))
            return;
        Dialog d = DrennetSerializier.JSONDeserialize<Dialog>(ExportedDialog);
        if (Dialogs.Exists(x => x.DialogName == d.DialogName))
        {
            Log.Info("Dialog " + d.DialogName + " already exists in list.");
        }
        else
        {
            Dialogs.Add(d);
            Log.Info(d.DialogName + " added in list.");
        }
        ExportedDialog = "";
    }

    public void SaveCheckedDialogsAsJson()
    {
        for (int i = Dialogs.Count - 1; i >= 0; i--)
        {
            if (!Dialogs[i].SaveDialog)
                continue;
            Dialogs[i].SaveDialog = false;
            SaveDialog(Dialogs[i], Dialogs[i].DialogName);
            Dialogs.RemoveAt(i);
        }
    }

    // Dialogs live in the quest list; nothing is written anywhere.
    public void SaveDialog(Dialog dialog, string name) { }

    private void SetText(string text)
    {
        if (DialogText != null)
            DialogText.Text = text;
    }
}
