/*
 * Fills the practice menu's selectors and turns the chosen options back into enum values. OnCreate
 * builds the options from the static tables and gives each an id equal to its table index; the
 * getters look that id up in the same table, so filling and reading must use the same one. Batting
 * and bowling practice have separate selectors for the two players. The getters for hand and
 * bowler type read the set of the current mode, while selecting a player writes to both sets.
 */
namespace Ostrevin.Game.Modes.Practice;

public enum PractiseMode { Batting, Bowling }

/// <summary>The selectors that describe the two players; each kind of practice has its own.</summary>
public abstract record PlayerOptions(OptionsInputController batsmenType, OptionsInputController bowlerType, OptionsInputController bowlingHand);

public sealed record BattingOptions(
    OptionsInputController batsmenType, OptionsInputController bowlerType, OptionsInputController bowlingHand,
    OptionsInputController ballLength, OptionsInputController ballLine) : PlayerOptions(batsmenType, bowlerType, bowlingHand);

public sealed record BowlingOptions(
    OptionsInputController batsmenType, OptionsInputController bowlerType, OptionsInputController bowlingHand,
    OptionsInputController shotType, OptionsInputController bowlingSide) : PlayerOptions(batsmenType, bowlerType, bowlingHand);

/// <summary>The settings of the nets, which the computer's bowler and batsman consult before every ball.</summary>
public sealed class PractiseMenuInputController : SceneSingleton<PractiseMenuInputController>, INetsOptions
{
    /// <summary>
    /// Lies outside the table indices, which start at 0, so Value can tell it from a real choice
    /// before it indexes the table.
    /// </summary>
    const int RandomId = -1;

    /// <summary>
    /// The order of a table sets both the order on screen and the ids, and its first entry is the
    /// starting choice where RANDOM is not offered.
    /// </summary>
    static readonly BowlerType[] bowlerTypes = [BowlerType.Fast, BowlerType.Medium, BowlerType.Spin];
    static readonly BallLengthType[] ballLengthTypes = [BallLengthType.Short, BallLengthType.Good, BallLengthType.Full];
    static readonly BallLineType[] ballLineTypes = [BallLineType.Straight, BallLineType.Off, BallLineType.Leg];
    static readonly PlayerHandType[] playerHandTypes = [PlayerHandType.Right, PlayerHandType.Left];
    static readonly ShotType[] shotTypes = [ShotType.Defend, ShotType.Loft, ShotType.Drive];
    static readonly BowlingSide[] bowlingSides = [BowlingSide.AroundTheWicket, BowlingSide.OverTheWicket];

    public required BattingOptions battingOptions;
    public required BowlingOptions bowlingOptions;
    public PractiseMode currentPractiseMode;
    public Action<PlayerCustomizationProperties>? onBatsmanSettingsUpdate, onBowlerSettingsUpdate;

    PlayerOptions Current => currentPractiseMode == PractiseMode.Bowling ? bowlingOptions : battingOptions;
    PlayerOptions[] Both => [battingOptions, bowlingOptions];

    /// <summary>
    /// Read from the batting options whatever the mode, because the computer bowls in batting
    /// practice. While RANDOM is chosen each call draws again, so a caller that needs one value for
    /// a whole ball must keep the result.
    /// </summary>
    public BallLengthType GetBallLengthType() => Value(battingOptions.ballLength, ballLengthTypes);

    public BallLineType GetBallLineType() => Value(battingOptions.ballLine, ballLineTypes);

    public ShotType GetShotType() => Value(bowlingOptions.shotType, shotTypes);

    public BowlingSide GetBowlingSide() => Value(bowlingOptions.bowlingSide, bowlingSides);

    public PlayerHandType GetBattingHand() => Value(Current.batsmenType, playerHandTypes);

    public PlayerHandType GetBowlingHand() => Value(Current.bowlingHand, playerHandTypes);

    public BowlerType GetBowlerType() => Value(Current.bowlerType, bowlerTypes);

    public void OnBatsmanSelected(Player player)
    {
        // Both sets are written, so the player's hand is still right after the mode changes. The
        // table index serves as the position in the selector because these lists have no RANDOM
        // entry in front.
        foreach (var options in Both)
        {
            options.batsmenType.ChangeActiveIndex(playerHandTypes.IndexOf(player.battingHand));
        }
    }

    public void OnBowlerSelected(Player player)
    {
        foreach (var options in Both)
        {
            options.bowlerType.ChangeActiveIndex(bowlerTypes.IndexOf(player.bowlingAttributes.bowlerType));
            options.bowlingHand.ChangeActiveIndex(playerHandTypes.IndexOf(player.bowlingHand));
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<INetsOptions>.Provide(this);
    }

    protected override void OnCreate()
    {
        // The lists are filled before the handlers below are attached, so the SetOption call that
        // ends each filling does not reach the settings events.
        LoadInputOptions(battingOptions.ballLength, ballLengthTypes, offersRandom: true);
        LoadInputOptions(battingOptions.ballLine, ballLineTypes, offersRandom: true);
        LoadInputOptions(bowlingOptions.shotType, shotTypes, offersRandom: true);
        LoadInputOptions(bowlingOptions.bowlingSide, bowlingSides);
        foreach (var options in Both)
        {
            LoadInputOptions(options.batsmenType, playerHandTypes);
            LoadInputOptions(options.bowlerType, bowlerTypes);
            LoadInputOptions(options.bowlingHand, playerHandTypes);
            // The option passed in is ignored and the hand is read through the getter, so what is
            // announced belongs to the current mode, whichever set's selector changed.
            options.batsmenType.onOptionChanged += _ => onBatsmanSettingsUpdate?.Invoke(Wanted(GetBattingHand()));
            options.bowlerType.onOptionChanged += _ => onBowlerSettingsUpdate?.Invoke(Wanted(GetBowlingHand()));
            options.bowlingHand.onOptionChanged += _ => onBowlerSettingsUpdate?.Invoke(Wanted(GetBowlingHand()));
        }
    }

    /// <summary>
    /// The one hand fills both hand fields, so the same method serves a batsman and a bowler; the
    /// bowler type is filled in for both as well.
    /// </summary>
    PlayerCustomizationProperties Wanted(PlayerHandType hand) => new() { battingHand = hand, bowlingHand = hand, bowlerType = GetBowlerType() };

    /// <summary>
    /// An ordinary id is a table index: id 2 in ballLengthTypes gives Full. RandomId draws from all
    /// the values the enum declares, not from the table.
    /// </summary>
    static T Value<T>(OptionsInputController input, T[] table) where T : struct, Enum =>
        input.GetSelectedOption().id is var id and not RandomId ? table[id] : Rng.Pick(Enum.GetValues<T>());

    static void LoadInputOptions<T>(OptionsInputController input, T[] table, bool offersRandom = false) where T : struct, Enum
    {
        // The ids are fixed before RANDOM is inserted, so positions and ids then differ by one:
        // for ball length, GOOD has id 1 but stands at position 2.
        input.options = [.. table.Select((value, index) => new OptionInput(value.ToString().ToUpperInvariant(), index))];
        if (offersRandom)
        {
            input.options.Insert(0, new OptionInput("RANDOM", RandomId));
        }

        input.SetOption(0);
    }
}
