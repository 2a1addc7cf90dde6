/*
 * Draws the campaign runs as an SVG tree, which the caller saves. The outer Draw lays out the
 * legend and stacks the charts; the inner one draws a chart's grid and then the players' lines,
 * upwards from a given floor. X and Y turn stages and values into pixels, and Text and Line build
 * on Tag, which makes every element. Nothing is kept between calls.
 */
using System.Xml.Linq;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Three charts over the stages, a line for each kind of player: the mean of all its tries on all seeds.</summary>
static class CampaignPlot
{
    const int Width = 840, Left = 44, Right = 20, LegendHeight = 36, ChartHeight = 110, ChartPitch = 165, Ticks = 2;
    const string Ink = "#333", Ruling = "#ddd";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The last two figures need a Tension in every outcome; one without it throws while its line
    /// is drawn.
    /// </summary>
    static readonly Chart[] Charts =
    [
        new("Seconds of battle", CampaignTargets.LongestStage, outcome => outcome.Seconds),
        new("Nearest that a zombie came to its prey, in metres", 30, outcome => outcome.Tension!.Value.Nearest),
        new("Lowest health, in percent", 100, outcome => outcome.Tension!.Value.LowestHp),
    ];

    public static XElement Draw(CampaignRuns runs)
    {
        // Later players are drawn over earlier ones, so the newcomer's line lies on top.
        Player[] players =
        [
            new("never upgrades", "#999", runs.Thrifty), new("clumsy", "#d9731a", runs.Clumsy), new("fair", "#1f6fb2", runs.Fair),
            new($"newcomer, stages 1 to {CampaignTargets.NewcomersFirstStages}", "#2e9e4f", runs.Newcomer),
        ];
        int height = LegendHeight + Charts.Length * ChartPitch;
        // The floor is the y of a chart's zero line. The first is at 36 + 110 + 26 = 172, and each
        // further one 165 lower.
        return Tag("svg", [("width", Width), ("height", height), ("font-family", "sans-serif"), ("font-size", 13)],
            Tag("rect", [("width", Width), ("height", height), ("fill", "white")]),
            players.Select((player, place) => Text(Left + place * 130, 20, $"— {player.Name}", "start", player.Colour)),
            Charts.Select((chart, row) => Draw(chart, players, floor: LegendHeight + row * ChartPitch + ChartHeight + 26)));
    }

    static IEnumerable<XElement> Draw(Chart chart, Player[] players, int floor)
    {
        yield return Text(Left, Y(chart.Top) - 8, chart.Title, "start");
        // Gives three rulings, at zero, half and top: 0, 15 and 30 for a top of 30. Top has to be
        // even to be met exactly, and at least Ticks, or the step would be 0 and the loop endless.
        for (int value = 0; value <= chart.Top; value += chart.Top / Ticks)
        {
            yield return Line(Ruling, [(Left, Y(value)), (Width - Right, Y(value))]);
            yield return Text(Left - 6, Y(value) + 4, $"{value}", "end");
        }

        for (int boss = ALLDATA.StagesPerArea; boss <= CampaignMode.Stages; boss += ALLDATA.StagesPerArea)
        {
            yield return Line(Ruling, [(X(boss), Y(chart.Top)), (X(boss), floor)]);
            yield return Text(X(boss), floor + 15, $"stage {boss}", "end");
        }

        foreach (var player in players)
        {
            // Lost tries count in the mean as well as won ones. Groups come in the order in which
            // their stages first appear, and the line joins its points in that order.
            var stages = player.Runs.SelectMany(run => run).GroupBy(attempt => attempt.Stage, attempt => chart.Figure(attempt.Outcome));
            yield return Line(player.Colour, stages.Select(stage => (X(stage.Key), Y(stage.Average()))));
        }

        // Values above the top are held at the chart's upper edge: with a top of 180, 90 lies 55
        // pixels above the floor, and 180 and 240 both 110.
        int Y(float value) => floor - (int)(MathF.Min(value / chart.Top, 1) * ChartHeight);
    }

    /// <summary>
    /// Stage 1 falls on 44 and stage 56 on 820. Multiplying before the integer division keeps the
    /// rounding below one pixel.
    /// </summary>
    static int X(int stage) => Left + (stage - 1) * (Width - Left - Right) / (CampaignMode.Stages - 1);

    static XElement Line(string colour, IEnumerable<(int X, int Y)> points) => Tag("polyline",
        [("points", string.Join(' ', points.Select(point => $"{point.X},{point.Y}"))), ("stroke", colour), ("stroke-width", 2), ("fill", "none")]);

    static XElement Text(int x, int y, string words, string anchor, string colour = Ink) =>
        Tag("text", [("x", x), ("y", y), ("text-anchor", anchor), ("fill", colour)], words);

    /// <summary>
    /// The namespace must be on every element, or a nested one would not count as SVG. XElement
    /// unfolds sequences in the content, so the iterators of Draw can be passed as they are.
    /// </summary>
    static XElement Tag(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);

    sealed record Chart(string Title, int Top, Func<BattleOutcome, float> Figure);

    sealed record Player(string Name, string Colour, Attempt[][] Runs);
}
