/*
 * Checks the graph on small sources written inline, without reading the disk. A test passes folder
 * and text pairs, or whole SourceFile records, to ReferenceGraph.Build, then reads the edges back
 * through From or hands the graph to Cycles. The texts are parsed but not compiled, so they may
 * name things nobody declares, such as pair or Other.
 */
namespace Ostrevin.Layers.Tests;

public sealed class ReferenceGraphTests
{
    const string Project = "App.csproj";

    /// <summary>
    /// Puts the files in one project that sees itself, so visibility hides nothing. The number in a
    /// path is the position in the argument list, hence Rules/F0.cs for the first file and
    /// Words/F3.cs for the fourth.
    /// </summary>
    static ReferenceGraph Graph(params (string Folder, string Text)[] files) =>
        ReferenceGraph.Build([.. files.Select((file, i) => new SourceFile(file.Folder, Project, $"{file.Folder}/F{i}.cs", file.Text))], _ => new HashSet<string> { Project });

    /// <summary>
    /// References run one way, from Rules to Scores to Words. The order fixes the file numbers in
    /// the expected report, so new files go after these.
    /// </summary>
    static readonly (string, string)[] Chain =
    [
        ("Rules", "class Ball { Score score; }"),
        ("Scores", "class Score { Text text = Text.Empty; }"),
        ("Words", "class Text { public static Text Empty = new(); }"),
    ];

    [Fact]
    public void AChainHasNoCycle()
    {
        var graph = Graph(Chain);

        Assert.Equal(["Scores"], graph.From("Rules").Keys);
        Assert.Equal(["Words"], graph.From("Scores").Keys);
        Assert.Null(Cycles.Report(graph, "The folders"));
    }

    [Fact]
    public void AReferenceBackUpTheChainIsNamedWithTheFilesThatMakeIt()
    {
        var graph = Graph([.. Chain, ("Words", "static class Spelling { static int Of(Ball ball) => 0; }")]);

        Assert.Equal(
            """
            The folders form cycles:
            Rules → Scores → Words → Rules
                Rules → Scores: Rules/F0.cs names Score
                Scores → Words: Scores/F1.cs names Text
                Words → Rules: Words/F3.cs names Ball
            """.ReplaceLineEndings("\n"),
            Cycles.Report(graph, "The folders"));
    }

    [Fact]
    public void EveryReferenceThatTiesAKnotShowsInItsShortestCycle()
    {
        var graph = Graph(
            ("A", "class InA { InB b; InC c; }"),
            ("B", "class InB { InA a; InC c; }"),
            ("C", "class InC { InB b; }"),
            ("D", "class InD { InA a; }"));

        // A → B and B → A share one cycle, as do B → C and C → B. A → C gets back only by way of
        // B, so it needs three steps, and D is in none because nothing names it.
        Assert.Equal([["A", "B", "A"], ["B", "C", "B"], ["A", "C", "B", "A"]], Cycles.Find(graph));
    }

    [Theory]
    [InlineData("// Takes a Ball.\nclass Note { }")]
    [InlineData("/// <summary>Unlike <see cref=\"Ball\"/>.</summary>\nclass Note { }")]
    [InlineData("class Note { string text = \"Ball\"; string more = $\"{1} Ball\"; }")]
    [InlineData("class Note { int x = pair.Ball; int? y = pair?.Ball; }")]
    [InlineData("class Note { object o = new Other { Ball = 1 }; void Call() => Go(Ball: 1); }")]
    [InlineData("class Note { int Ball; void Go() => Ball = 2; }")]
    [InlineData("class Note { void Go(int Ball) { var x = Ball.ToString(); } }")]
    [InlineData("class Note { class Ball { } Ball inner; }")]
    public void WordsThatAreNotTheTypeMakeNoEdge(string text)
    {
        var graph = Graph(("Rules", "class Ball { }"), ("Words", text));

        Assert.Empty(graph.From("Words"));
    }

    [Theory]
    [InlineData("class Note { Ball ball; }")]
    [InlineData("class Note : Ball { }")]
    [InlineData("class Note { object o = new Ball(); }")]
    [InlineData("class Note { List<Ball> balls; }")]
    [InlineData("class Note { bool Is(object o) => o is Ball; }")]
    [InlineData("class Note { void Go() => Ball.Bowl(); }")]
    [InlineData("class Note { string n = nameof(Ball); }")]
    [InlineData("class Note { string n = $\"{Ball.Speed}\"; }")]
    [InlineData("[Seam] class Note { }")]
    [InlineData("class Note { Ostrevin.Rules.Ball ball; }")]
    public void EveryWayOfNamingATypeMakesAnEdge(string text)
    {
        // [Seam] matches through its long name, SeamAttribute, and the qualified name through its
        // last word.
        var graph = Graph(("Rules", "class Ball { } class SeamAttribute { }"), ("Words", text));

        Assert.Equal(["Rules"], graph.From("Words").Keys);
    }

    [Fact]
    public void ATypeInAProjectThatIsNotReferencedIsSomethingElse()
    {
        SourceFile[] files =
        [
            new("Base", "Base.csproj", "Base/Ball.cs", "class Ball { Score score; }"),
            new("Top", "Top.csproj", "Top/Score.cs", "class Score { Ball ball; }"),
        ];
        // Top sees Base but not the reverse, so Base's use of Score finds a declarer out of its
        // sight and adds no edge.
        var graph = ReferenceGraph.Build(files, project => new HashSet<string>(project == "Top.csproj" ? ["Top.csproj", "Base.csproj"] : ["Base.csproj"]));

        Assert.Empty(graph.From("Base"));
        Assert.Equal(["Base"], graph.From("Top").Keys);
    }
}
