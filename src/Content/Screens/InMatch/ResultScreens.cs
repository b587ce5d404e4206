namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The end of a match: the caption over the celebrations, and then the screen with the totals and the bonus.</summary>
public static class ResultScreens
{
    const float ResultWidth = 1120;
    const float Gutter = 32;

    public static MatchResultPresenter Caption()
    {
        var screen = Ui.Screen("Result caption", SortOrders.Broadcast).Hidden();
        var (head, foot) = Captions.LowerThird(screen, 1280, 156, 112);
        return screen.With(new MatchResultPresenter
        {
            userResultString = head.Label("", TextStyle.Hero with { Size = 80 }, Align.Centre).Inset(200, 0, 200, 0),
            matchDetails = foot.Label("", align: Align.Centre, colour: Palette.Gold).Inset(200, 0, 180, 0),
            homeTeamLogo = head.Image(null).At(Anchor.TopLeft, 30, 8, 140, 140),
            awayTeamLogo = head.Image(null).At(Anchor.TopRight, 52, 8, 140, 140),
        });
    }

    public static void PostMatch(Canvas menus, SceneObject profile, SceneObject pauseButton)
    {
        var screen = menus.FullScreen("Post match");
        screen.ScreenTitle("RESULT");
        var content = screen.Group("Content").Centred(ResultWidth + Gutter + BonusPanel.Width, BonusPanel.Height).SlidesIn(0, -30);
        BonusPanel.Build(content).Right(BonusPanel.Width);

        var result = content.Panel().Left(ResultWidth);
        result.Image(Shapes.Glow, Palette.Royal).Top(300);
        var body = result.Group("Body").Inset(Spacing.Padding);
        screen.With(new PostMatchSummary
        {
            margin = body.Label("", TextStyle.Strong, Align.Centre, Palette.Gold).Top(48, 196),
            firstInnings = body.Group("First side").Top(Spacing.CardHeader, 310).TeamHeader(),
            secondInnings = body.Group("Second side").Top(Spacing.CardHeader, 410).TeamHeader(),
            profile = profile,
            celebration = screen.Celebration(),
        });

        var buttons = body.Group("Buttons").Bottom(Spacing.ButtonHeight);
        var stage = body.Label("", TextStyle.Strong, Align.Centre, Palette.Gold).Top(44, 0);
        var mainMenu = buttons.Button("MAIN MENU", style: ButtonStyle.Primary, icon: Icons.Home).Column(1, 2, Spacing.Gap);
        var career = buttons.Button("CONTINUE CAREER", style: ButtonStyle.Primary, icon: Icons.Next).Column(1, 2, Spacing.Gap);
        var tournament = buttons.Button("CONTINUE TOURNAMENT", style: ButtonStyle.Primary, icon: Icons.Next).Column(1, 2, Spacing.Gap);
        var flow = menus.With(new PostGameController
        {
            postGameUi = screen.SceneObject,
            inGamePauseOption = pauseButton,
            matchResultText = body.Label("", TextStyle.Hero, Align.Centre).Top(150, 40),
            openScorecardMenu = buttons.Button("SCORECARD", icon: Icons.Scorecard).Column(0, 2, Spacing.Gap),
            headerBackButton = mainMenu,
            careerPostMatchElements = [stage.SceneObject, career.SceneObject],
            tournamentPostMatchElements = [tournament.SceneObject],
            quickGamePostMatchElements = [mainMenu.SceneObject],
            careerFixtureLine = stage,
            describeCareerFixture = CareerFixtureLine,
        });
        career.onClick += flow.OnBackButtonClicked;
        tournament.onClick += flow.OnBackButtonClicked;
    }

    // The tournament and the stage, as the career's screens name them; the match knows no more of the tournament.
    static string CareerFixtureLine(Fixture fixture)
    {
        if (fixture.matchMode == MatchMode.Tournament)
        {
            return TournamentFixtureLine(fixture);
        }

        var league = ApplicationStateController.instance.profile.career.league;
        var name = league switch
        {
            CareerConfig.preLeageTournamentID => CareerConfig.preLeagueTournamentName,
            CareerConfig.MajorLeagueId => CareerTournamentController.majorLeageDetails.name,
            _ => CareerLeagues.Leagues().Find(details => details.id == league)?.name.ToUpperInvariant() ?? "",
        };
        var stage = TournamentDisplayConfig.tournamentStageLabels[fixture.tournamentStageType];
        return fixture.tournamentStageType switch
        {
            TournamentStageType.League => $"{name}  {stage} {fixture.id}",
            TournamentStageType.Knockout => $"{name}  {stage} {SemifinalNumber(fixture)}",
            _ => $"{name}  {stage}",
        };
    }

    // A custom tournament's name is in the list of them, under the one whose match is under way; its file is not read here.
    static string TournamentFixtureLine(Fixture fixture)
    {
        var collection = PersistanceManager.LoadData<TournamentCollection>();
        var name = collection?.Find(collection.matchUnderWay)?.name ?? "";
        var stage = TournamentDisplayConfig.tournamentStageLabels[fixture.tournamentStageType];
        return fixture.tournamentStageType switch
        {
            TournamentStageType.League => $"{name}  {stage} {fixture.id}",
            TournamentStageType.Knockout => $"{name}  {stage} {SemifinalNumber(fixture)}",
            _ => $"{name}  {stage}",
        };
    }

    // The match knows its fixture, not the tournament. The semi-finals take the two ids after the league's n(n - 1) fixtures,
    // which is always an even count (none at all in the qualifiers), so the first semi-final has the odd id.
    static int SemifinalNumber(Fixture fixture) => fixture.id % 2 == 1 ? 1 : 2;
}
