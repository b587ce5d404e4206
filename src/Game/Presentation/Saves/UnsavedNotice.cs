namespace Ostrevin.Game.Presentation.Saves;

/// <summary>A small lasting notice, from a save that fails until one succeeds, that progress is not being kept, and why.</summary>
public sealed class UnsavedNotice : Component
{
    public required SceneObject plate;
    public required Label reason;

    bool isKnown;
    SaveProblem? shown;

    public static string Words(SaveProblem problem) => problem switch
    {
        SaveProblem.NotKept => "NOT SAVING: PLAYING WITHOUT SAVING",
        SaveProblem.ReadOnly => "NOT SAVING: THE DATA FOLDER IS READ-ONLY",
        SaveProblem.Full => "NOT SAVING: THE DISK IS FULL",
        _ => "NOT SAVING: THE DATA FOLDER CANNOT BE WRITTEN",
    };

    protected override void OnLateFrame()
    {
        var problem = SaveTrouble.Notice;
        if (isKnown && problem == shown)
        {
            return;
        }

        (isKnown, shown) = (true, problem);
        plate.SetActive(problem is not null);
        if (problem is { } known)
        {
            reason.Text = Words(known);
        }
    }
}
