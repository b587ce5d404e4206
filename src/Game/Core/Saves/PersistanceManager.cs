/*
 * Gives each kind of record a fixed file name and hands the reading, writing and deleting to
 * SaveFile, which scrambles the text and checks what it reads. Three tables supply the names: one
 * by type name, one by mode and kind of score, one by mode alone; career archives are numbered
 * instead. Scores and match details are also compared, on every reading, with the mode whose file
 * they came from. The Has methods read the record in full, and a Load of a score or match details
 * throws where its Has would be false.
 */
namespace Ostrevin.Game.Core.Saves;

/// <summary>Knows which file each kind of saved record lives in.</summary>
public static class PersistanceManager
{
    /// <summary>
    /// A number and ".gd" complete the name. SaveKey finds the saves to try, and to set aside, by
    /// that extension.
    /// </summary>
    const string CareerArchivePrefix = "8aBXsig7XoHgQfi8hezPc1WekF96Ac1jOIPkRTL655mpyoupzOPOxkp6ajjH1dTK-";

    // By type name, so that the store need not know the types of the features that use it.
    static readonly Dictionary<string, string> recordFileNames = new()
    {
        ["BatsmenKitInventory"] = "xa0jFJtsCdrw73r2pQWdlf6DWHVS6aiur0NudjvelVAZiLfHntWsAqZOGcpCNtOo.gd",
        ["StadiumPurchaseHistory"] = "c4qG0zCfU8JLgYKBLSFm4m402BfKJ3ySnEep0Haz0GsUIVpWFC3neVa5okcpS5Er.gd",
        ["PlayerTransferHistory"] = "auQEBKssD4VxWVMSjVEwbuDYLKHpROElh2syZxcSZF5vwL426JjiemdUvp4KnRoy.gd",
        ["GameplaySettings"] = "CWMmjP4k6E88oCOoHSsbI6ySq67L2SgTcYqpSAGOCgntmNj3WbAJF2bvkEO07snT.gd",
        ["GameHelpHistory"] = "KXrVZC81rVnf2y63lz1pj19ISRksdLN9F4a3zgvim12WGu8Pjv94uDB0xjUgDONB.gd",
        ["CareerMessageInbox"] = "6qixRHFhdjXXiXHAFfRxRf8dGgvtOu5bDvWeqlETPi7XABr3VtDwn1aL3VycO92E.gd",
        ["SeasonGoalsCollection"] = "Hf8RANpEwxvTc94t0Cblx0pbaerYI5iSgdmY7WtjNLdNVpLtaYwTdRpD6oqpDwCw.gd",
        ["PromotionActionSettings"] = "y7dEDezUq8U4gjOf0j47IfMiFrKf0obtp1T7aXYotnPHU3DdtceyRVc36LiiTgg4.gd",
        ["NetworkMatchDetails"] = "LI6WtD6uzYvbiS3WycW7dqqE1JjsbWXiGNQ47H7dbuG3EclN7S73t9cKdbxDixda.gd",
        ["DailyRewardsDetails"] = "U6aZ337U2LErpMk5oqtmt1Qib9iifXwg1v17nH0co5ZksvUCcPlWgkbLO2ghvdRW.gd",
        ["GiftBagInventory"] = "BDwtBBoEWwtD3Bsg3uY2ZOoQDfhsC1m09irqFnamHe2YCymeXRXX2MxpKynO2bLN.gd",
        ["GiftBagNotificationsInventory"] = "XtO4DBMjxWmBQjkdUMg6vhEslEBq0lrb8PuQ0xVwHVtJkah9t1TYP8R5P72eceoB.gd",
        ["TournamentCollection"] = "HgM8jAtE3jUBwr5ntifTBXZLdIcVhRdx3HTLuniDalWs8ARYe2XOsvOSXSCY5cV9.gd",
    };

    /// <summary>
    /// A match and its super over have separate files, so saving one leaves the other as it was. A
    /// changed name would leave existing saves unfound.
    /// </summary>
    static readonly Dictionary<(MatchMode, ScoreContextType), string> scoreFileNames = new()
    {
        [(MatchMode.Career, ScoreContextType.Normal)] = "ArtBWbln10XpItzZsPUsm7qXtgBacF8ilXvr0dObwTL1Xi6KMYgAHIRgx6KkaXBZ.gd",
        [(MatchMode.Career, ScoreContextType.SuperOver)] = "XCXK71r0pbqxs2zBzUFIDy0RKEbaVBgbfVz9X4RGO0gJOj7F7x4NwKxWVBEVNriT.gd",
        [(MatchMode.Network, ScoreContextType.Normal)] = "qIoiQhAO5ApSMeJS5FuAglO5EyUasGMLgr0PwzYvMfApqzxT679qhU8eBHgpFzWs.gd",
        [(MatchMode.Network, ScoreContextType.SuperOver)] = "2oKxVmdDvbxHWpu9OsZVACO6Awh98GP3NuYcdTmjYod5Z1ifaiWAQ8Jr1qmywpSj.gd",
        [(MatchMode.QuickGame, ScoreContextType.Normal)] = "CMvqZYZJT89CpZjDX3UDYvKGIrYQP8tS1syHIedZ58jZdTR4i8CG7AXhJdQgomk9.gd",
        [(MatchMode.QuickGame, ScoreContextType.SuperOver)] = "VjdMno5uEP8uuS8nEuyXnP2A79CnfQzxx4feXrrSvIQSUpGO8UVpEpTQuW4ffAx2.gd",
        [(MatchMode.Tournament, ScoreContextType.Normal)] = "MIeJKWe7Wk0siTwLVuyznkDfROkgshgTYbr8j5O856IA7EC9V6prFuLBDJPXOswI.gd",
        [(MatchMode.Tournament, ScoreContextType.SuperOver)] = "6beZbw2eCzo9H06rr5AzAQWiTZ7HyOJYtbwKHb3JEMFDYgll6ZVmpxoDvnsVSKem.gd",
    };

    static readonly Dictionary<MatchMode, string> matchModeFileNames = new()
    {
        [MatchMode.Career] = "QwM53Hd8ptmRGD6tN64UfCMVuOk38Bnnhhw4LM4gpFRjG60EHwn28o0iEzDMwWS7.gd",
        [MatchMode.Network] = "hV3kPMlAhcSAPpFYpXH7rf8DEIX2VrlyqiB6cW6x9yFCXX8vy14mS4aOnAxf4to6.gd",
        [MatchMode.QuickGame] = "yJa9kONwXUWpX3za9aouSjBIS2qlTPbbw7aLlrr6tn4WLgNwn2SbcVHeKrOWT8NE.gd",
        [MatchMode.Tournament] = "MSC8eFfXDOkGzGliExc7R7weZYLcVoMu67so2wu3nBRnSZB1WrwBE2wtP67nmjWx.gd",
    };

    /// <summary>
    /// The bare type name is the key, without its namespace, so renaming a record's class breaks
    /// the lookup until the table follows. Career, for one, is not in the table and throws here
    /// before any file is touched.
    /// </summary>
    public static string GetFileName<T>() => recordFileNames.TryGetValue(typeof(T).Name, out var name)
        ? name
        : throw new InvalidOperationException($"Type {typeof(T).Name} has no save file configured");

    /// <summary>
    /// T is the type the caller's variable is declared with, not the object's own: a record passed
    /// as its base type is looked up under the base's name.
    /// </summary>
    public static void SaveData<T>(T data) where T : class => SaveFile.Write(GetFileName<T>(), data);

    /// <summary>
    /// Reading can change the folder: a record that cannot be used is set aside and its previous
    /// copy put back, unless the folder is held.
    /// </summary>
    public static T? LoadData<T>() where T : class => SaveFile.Read<T>(GetFileName<T>());

    /// <summary>Like the other two checks, true only of a file that can be read.</summary>
    public static bool HasPersistantData<T>() where T : class => LoadData<T>() is not null;

    public static void DeleteFile<T>() => SaveFile.Delete(GetFileName<T>());

    /// <summary>
    /// A pair that the table lacks throws KeyNotFoundException.
    /// </summary>
    public static string GetScoreContextFilename(MatchMode mode, ScoreContextType type) => scoreFileNames[(mode, type)];

    /// <summary>
    /// The score's own mode and kind choose the file, so both must be set before saving. ReadScore
    /// compares the same two fields on the way back.
    /// </summary>
    public static void SaveScore(ScoreContext score) => SaveFile.Write(GetScoreContextFilename(score.matchMode, score.scoreContextType), score);

    public static ScoreContext LoadSavedScore(MatchMode mode, ScoreContextType type) =>
        ReadScore(mode, type) ?? throw new InvalidOperationException($"No {mode} score is saved");

    /// <summary>
    /// Deciphers and checks the whole score, so it costs as much as loading it.
    /// </summary>
    public static bool HasSavedScore(MatchMode mode, ScoreContextType type) => ReadScore(mode, type) is not null;

    public static void DeleteScore(MatchMode mode, ScoreContextType type) => SaveFile.Delete(GetScoreContextFilename(mode, type));

    /// <summary>Deletes the score of the match and that of its super over.</summary>
    public static void DeleteScores(MatchMode mode)
    {
        DeleteScore(mode, ScoreContextType.Normal);
        DeleteScore(mode, ScoreContextType.SuperOver);
    }

    public static string GetMatchDetailsFilename(MatchMode mode) => matchModeFileNames[mode];

    /// <summary>
    /// The mode comes from the caller, and must equal details.fixture.matchMode: career details
    /// saved under Network would be refused by ReadMatchDetails.
    /// </summary>
    public static void SaveMatchDetails(MatchDetails details, MatchMode mode) => SaveFile.Write(matchModeFileNames[mode], details);

    public static MatchDetails LoadMatchDetails(MatchMode mode) =>
        ReadMatchDetails(mode) ?? throw new InvalidOperationException($"No {mode} match is saved");

    public static bool HasMatchDetails(MatchMode mode) => ReadMatchDetails(mode) is not null;

    /// <summary>The saved details, or null when there are none that can be used: one reading, where asking first would take two.</summary>
    public static MatchDetails? FindMatchDetails(MatchMode mode) => ReadMatchDetails(mode);

    /// <summary>
    /// The scores of the mode stay; DeleteScores removes those.
    /// </summary>
    public static void DeleteMatchDetails(MatchMode mode) => SaveFile.Delete(matchModeFileNames[mode]);

    public static void SaveCareerArchive(Career career)
    {
        var number = 0;
        // Stops at the first free number: with 0 and 1 taken it is 2, but with only 1 taken it is
        // 0, so the numbers need not follow age.
        while (SaveFile.Exists($"{CareerArchivePrefix}{number}.gd"))
        {
            number++;
        }

        SaveFile.Write($"{CareerArchivePrefix}{number}.gd", career);
    }

    // Each file is for one mode and kind, so a record in the wrong one is another's, copied or mixed up.
    static ScoreContext? ReadScore(MatchMode mode, ScoreContextType type) => SaveFile.Read<ScoreContext>(GetScoreContextFilename(mode, type),
        score => (score.matchMode, score.scoreContextType) == (mode, type) ? null : $"It is the {score.scoreContextType} score of a {score.matchMode} match");

    /// <summary>
    /// A text returned here counts as a fault, so SaveFile turns to the previous copy, which must
    /// pass the same test. It runs only after RecordShape has found nothing wrong.
    /// </summary>
    static MatchDetails? ReadMatchDetails(MatchMode mode) => SaveFile.Read<MatchDetails>(matchModeFileNames[mode],
        details => details.fixture.matchMode == mode ? null : $"They are the details of a {details.fixture.matchMode} match");
}
