using System;

namespace Game.Missions.Dialogs;

/// <summary>A named list of replicas; two dialogs of one name are the same dialog for the queue.</summary>
public class Dialog
{
    /// <summary>One line of a dialog and who speaks it.</summary>
    public class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }

    public string DialogName = "";

    /// <summary>Marks a dialog of the editor list for export.</summary>
    public bool SaveDialog;
    public DialogReplica[] Replics = Array.Empty<DialogReplica>();
}
