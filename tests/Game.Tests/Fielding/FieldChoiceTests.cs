/*
 * Checks which fields a bowling player may choose, and that the field files themselves are legal.
 * The first test lets a bot play a real match up to the player's bowling, takes over the controls
 * to change the field, and then hands the match back until the restrictions end. The second reads
 * the field files directly and needs no match.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Fielding;

public class FieldChoiceTests
{
    [Fact]
    public void OnlyRestrictedFieldsAreOfferedEarlyAndBothMapsAgreeWithTheFielders()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 1));
        match.PlayUntil(() => GameSpawner.instance.IsAwaitingDelivery && GameController.instance.isPlayerBowling);
        // The bot would otherwise go on playing while the test uses the same controls.
        match.Bot.Plays = false;
        var (session, settings) = (match.Session, FieldingSettings.instance);
        var chooser = Stage.All<FieldingChoiceController>().Single();
        var liveMap = Stage.All<FieldingLivePreviewController>().Single();
        var opening = settings.currentField;

        session.Run(1);
        session.ClickAt(liveMap.fieldingPreviewArea.ScreenCentre);
        session.Click("Field next");
        Assert.NotEqual(opening, settings.currentField);
        Assert.Equal(settings.fieldPositionOptions.Where(field => field.isSuitableForRestrictions).Select(field => field.id), Offered());
        // Changing the field leaves the game paused, and it may take more than one Escape to get
        // back to play.
        while (PauseMenuController.instance.isGamePaused)
        {
            session.Press(Key.Escape);
        }

        session.Run(0.5f);
        var preview = chooser.fieldingOptionPreviewController;
        for (var i = 0; i < liveMap.fielders.Count; i++)
        {
            // Brings three scales to one where 1 is the boundary. The preview divides by its
            // radius, and the live map doubles the position because its width is a diameter: a
            // fielder halfway out is 0.5 here and a quarter of the map's width from its centre.
            var place = (GameSpawner.instance.fielders[i].Transform.Position - World.GroundCentre) / GameSettings.boundryDistance;
            Assert.InRange(Vector2.Distance(new(place.X, place.Z), preview.fielderPreview[i].Position / preview.radius), 0, 0.01f);
            Assert.InRange(Vector2.Distance(new(place.X, place.Z), liveMap.fielders[i].Position * 2 / liveMap.fieldingPreviewArea.Width), 0, 0.01f);
        }

        match.Bot.Plays = true;
        // In this one-over match the restrictions are over after two valid balls, so the whole
        // list must be offered.
        match.PlayUntil(() => BotMatch.Score.GetBattingTeam().GetValidBalls() == 2);
        chooser.UpdateFieldingOptions();
        Assert.Equal(settings.fieldPositionOptions.Select(field => field.id), Offered());

        IEnumerable<int> Offered() => chooser.fieldingInput.options.Select(option => option.id);
    }

    [Fact]
    public void EveryPhaseAndBowlerHasTwoLegalFields()
    {
        var fields = Resources.Under("Fields/").Select(path => Json.Read<FieldPosition>(Resources.Text(path)!)).ToList();
        Assert.Equal(FieldingRig.FieldCount, fields.DistinctBy(field => field.id).Count());
        Assert.All(fields, field =>
        {
            var inTheDeep = field.singleFielderPostions.Count(place => place.ToVector2().Length() >= FieldingConfig.outfieldMinDistance);
            // Nine, because the bowler and the wicketkeeper complete the eleven and are not part
            // of a field.
            Assert.Equal(9, field.singleFielderPostions.Count);
            Assert.InRange(inTheDeep, 0, field.isSuitableForRestrictions ? 2 : 5);
        });
        // Goes through the enums themselves, so a new phase or bowler type fails here until at
        // least two fields list it.
        Assert.All(Enum.GetValues<InningPhase>(), phase => Assert.All(Enum.GetValues<BowlerType>(), bowler =>
            Assert.True(fields.Count(field => field.inningPhases.Contains(phase) && field.suitableBowlerTypes.Contains(bowler)) >= 2)));
    }
}
