namespace Thornvale.Host;

/// <summary>
/// Lets save files that belong together be replaced together: each is first written beside the old one, and none takes
/// its place unless all could be written.
/// </summary>
public static class SaveBatch
{
    private static readonly List<string> Drafts = [];
    private static readonly List<Action> LastSteps = [];
    private static bool isOpen;
    private static bool hasFailed;

    /// <summary>Runs work that writes to any save stores. Inside another batch it joins that one.</summary>
    /// <returns>Whether the work reported success and every file was written.</returns>
    public static bool Run(Func<bool> work)
    {
        bool isOutermost = !isOpen;
        isOpen = true;
        try
        {
            hasFailed |= !work();
            if (isOutermost && !hasFailed)
                LastSteps.ForEach(step => step());
            return !hasFailed;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Info($"Error Saving Data {error}");
            hasFailed = true;
            return false;
        }
        finally
        {
            if (isOutermost)
                Close();
        }
    }

    internal static string Draft(string path, byte[] bytes)
    {
        Drafts.Add(DataFolder.WriteDraft(path, stream => stream.Write(bytes)));
        return Drafts[^1];
    }

    /// <summary>Outside a batch the step is taken at once.</summary>
    internal static void WhenAllAreWritten(Action step)
    {
        if (isOpen)
            LastSteps.Add(step);
        else
            step();
    }

    private static void Close()
    {
        (isOpen, hasFailed) = (false, false);
        Drafts.ForEach(DataFolder.Discard);
        Drafts.Clear();
        LastSteps.Clear();
    }
}
