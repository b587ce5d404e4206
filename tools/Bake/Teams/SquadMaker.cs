/*
 * Turns a Side's two skill figures into fifteen players, one for each entry of the places table.
 * Make deals out shuffled names and shirt numbers by slot, while MakePlayer has PlayerGenerator
 * create the player, then varies his skills, rates him and fits his looks to the nation. All
 * chance comes from the shared Rng, which the caller must seed first. Adding, removing or
 * reordering a draw changes each player made after it.
 */
namespace Ostrevin.Bake.Teams;

/// <summary>Fills a squad of fifteen with invented players.</summary>
public static class SquadMaker
{
    const int LowestSkill = 8;
    /// <summary>
    /// Varied keeps skills within these two bounds: 95 with 5 added gives 97, not 100.
    /// </summary>
    const int HighestSkill = 97;
    const float CleanShavenShare = 0.35f;
    /// <summary>
    /// The others have their tattoos cleared, so this is the most that can keep what the generator
    /// gave them.
    /// </summary>
    const float TattooedShare = 0.15f;

    // Batting order, captain first and reserves last. Skills are shares of the side's best.
    static readonly Place[] places =
    [
        new(PlayerRole.Batsman, 1.00f, 0.25f, BowlerType.Medium),
        new(PlayerRole.Batsman, 0.97f, 0.22f, BowlerType.Spin, IsLeftHanded: true),
        new(PlayerRole.Batsman, 1.00f, 0.35f, BowlerType.Medium),
        new(PlayerRole.Batsman, 0.94f, 0.42f, BowlerType.Spin),
        new(PlayerRole.WicketKeeper, 0.90f, 0.15f, BowlerType.Medium),
        new(PlayerRole.AllRounder, 0.84f, 0.82f, BowlerType.Medium),
        new(PlayerRole.AllRounder, 0.76f, 0.88f, BowlerType.Spin, IsLeftHanded: true),
        new(PlayerRole.Bowler, 0.55f, 0.92f, BowlerType.Medium),
        new(PlayerRole.Bowler, 0.42f, 0.97f, BowlerType.Spin),
        new(PlayerRole.Bowler, 0.34f, 0.96f, BowlerType.Fast, IsLeftHanded: true),
        new(PlayerRole.Bowler, 0.26f, 1.00f, BowlerType.Fast),
        new(PlayerRole.Batsman, 0.88f, 0.30f, BowlerType.Spin),
        new(PlayerRole.WicketKeeper, 0.80f, 0.15f, BowlerType.Medium, IsLeftHanded: true),
        new(PlayerRole.AllRounder, 0.72f, 0.78f, BowlerType.Fast),
        new(PlayerRole.Bowler, 0.32f, 0.88f, BowlerType.Spin),
    ];

    /// <summary>
    /// Returns the squad in the order of places, with ids from firstId to firstId + 14. The nation
    /// needs at least fifteen first names and fifteen last names, or the indexing by slot throws.
    /// </summary>
    public static List<Player> Make(Side side, Nation nation, int firstId)
    {
        // Each list is shuffled once and read by slot, so no entry is dealt twice within a squad.
        // Another squad of the same nation shuffles afresh and may repeat a name.
        var firstNames = Shuffled(nation.FirstNames);
        var lastNames = Shuffled(nation.LastNames);
        var numbers = Shuffled(Enumerable.Range(1, 99));
        List<Player> squad = [];
        foreach (var (slot, place) in places.Index())
        {
            var player = MakePlayer(firstId + slot, side, nation, place);
            player.firstName = firstNames[slot];
            player.lastName = player.jerseyName = lastNames[slot];
            player.jerseyNumber = numbers[slot];
            squad.Add(player);
        }

        return squad;
    }

    static Player MakePlayer(int id, Side side, Nation nation, Place place)
    {
        var hand = place.IsLeftHanded ? PlayerHandType.Left : PlayerHandType.Right;
        var kind = new PlayerCustomizationProperties { bowlerType = place.Bowls, battingHand = hand, bowlingHand = hand };
        // A share of the side's skill, give or take 3: the last bowler of a side with batting 66
        // gets about 66 * 0.26 = 17.
        var (batting, bowling) = (side.Batting * place.Batting + Rng.Range(-3f, 3f), side.Bowling * place.Bowling + Rng.Range(-3f, 3f));
        var player = PlayerGenerator.CreatePlayer(id, nation.Race, batting, bowling, nation.Race, false, kind, isUserTeam: true);
        // The role is not among the generator's arguments, so it is set from the place.
        player.primaryRole = place.Role;

        // Each skill is shifted by its own draw, so players with the same average still differ in
        // their strengths.
        foreach (var skill in PlayerSkillUpdater.allBattingSkills)
        {
            PlayerSkillUpdater.SetBattingAttributeValue(player, skill, Varied(PlayerSkillUpdater.GetBattingAttributeValue(player, skill)));
        }

        foreach (var skill in PlayerSkillUpdater.GetBowlingSkills(player))
        {
            PlayerSkillUpdater.SetBowlingAttributeValue(player, skill, Varied(PlayerSkillUpdater.GetBowlingAttributeValue(player, skill)));
        }

        // Tail-enders cannot bat, but they can run.
        player.battingAttributes.runningSpeed = Math.Max(player.battingAttributes.runningSpeed, Varied(side.Batting * 2 / 3));
        // Fielding follows the side, not the place. Integer division drops the remainder: 88 and
        // 84 give 45 + 43 = 88, while 52 and 49 give 45 + 25 = 70.
        var fielding = 45 + (side.Batting + side.Bowling) / 4;
        player.fieldingAttributes = new() { catchReliability = Varied(fielding), throwSpeed = Varied(fielding), throwAccurecy = Varied(fielding) };

        // Read only after the skills have been varied, so that the stored average and the value
        // match the final player.
        var (bat, ball) = (player.battingAttributes.GetAverage(), player.bowlingAttributes.GetAverage());
        player.bowlingAttributes.average = ball;
        // The better discipline counts for 85%, so a specialist is not marked down much: 80 and 40
        // give 68 + 6 = 74.
        player.transferValue = MathF.Round(0.85f * Math.Max(bat, ball) + 0.15f * Math.Min(bat, ball));
        SuitToNation(player.appearance, nation);
        return player;
    }

    static void SuitToNation(PlayerAppearance looks, Nation nation)
    {
        looks.skinColorId = Rng.Pick(nation.Skins);
        // Hair and beard share one colour. Skin ids above 2 take colour 1 without a draw, so the
        // skin picked also decides how many random numbers are used.
        looks.hairColorId = looks.beardColorId = looks.skinColorId > 2 ? 1 : Rng.Pick(nation.HairColours);
        looks.beardStyleId = Rng.Value < CleanShavenShare ? 0 : looks.beardStyleId;
        if (Rng.Value > TattooedShare)
        {
            looks.neckTatooId = looks.leftArmTatooId = looks.rightArmTatooId = 0;
        }
    }

    static int Varied(int skill) => Math.Clamp(skill + Rng.Range(-6, 7), LowestSkill, HighestSkill);

    /// <summary>
    /// OrderBy computes each key once before it sorts, so random keys give a consistent order. It
    /// uses one draw per item, so a longer name list shifts all later draws.
    /// </summary>
    static List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Rng.Value)];

    sealed record Place(PlayerRole Role, float Batting, float Bowling, BowlerType Bowls, bool IsLeftHanded = false);
}
