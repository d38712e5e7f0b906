/*
 * Compares the parameter names that game code and designers' enums use with those that the
 * animator graphs define. Check gathers the names for each kind of character and passes them to
 * Missing, which yields a text for each name that its graph lacks. An empty result means that all
 * were found.
 */
using Stillfire.Content.Animations;

namespace Stillfire.Playtest;

/// <summary>
/// Every parameter that a designer can ask for, or that the heroes', enemies' or zombies' code sets, must be in its
/// graph.
/// </summary>
internal static class AnimatorRules
{
    public static IEnumerable<string> Check()
    {
        // Moves that have no trigger give null and are dropped here.
        var moves = Enum.GetValues<PlayerCharacterAnimation>().Select(move => move.Trigger).WhereNotNull();
        // Duel triggers are named by a prefix and the enum member's name, so renaming a member
        // changes the trigger that is looked for. Both the player's and the boss's graph must have
        // them all.
        string[] duelMoves =
        [
            .. Prefixed<RunType>("Run"),
            .. Prefixed<JumpType>("Jump"),
            .. Prefixed<StandType>("Stand"),
        ];
        return
        [
            .. Missing(AnimatorGraphs.Runner, "the runner", moves),
            .. Missing(AnimatorGraphs.Runner, "the runner", PlayerCharacter.AnimatorParameters),
            .. Missing(AnimatorGraphs.Enemy, "an enemy", EnemyCharacter.AnimatorParameters),
            .. Missing(AnimatorGraphs.Zombie, "a zombie", EnemyCharacter.AnimatorParameters),
            .. Missing(AnimatorGraphs.BossFightPlayer, "a duel's player", duelMoves),
            .. Missing(AnimatorGraphs.BossFightPlayer, "a duel's player", PlayerBossFightCharacter.AnimatorParameters),
            .. Missing(AnimatorGraphs.TimelineBoss, "a duel's boss", duelMoves),
        ];
    }

    /// <summary>
    /// For bare names, which are all taken to be triggers.
    /// </summary>
    public static IEnumerable<string> Missing(AnimatorGraph graph, string owner, IEnumerable<string> triggers) =>
        Missing(graph, owner, triggers.Select(trigger => (trigger, ParameterKind.Trigger)));

    /// <summary>
    /// The kind has to match as well as the name: a flag that bears a trigger's name still counts
    /// as missing. An empty name asks for nothing and is passed over.
    /// </summary>
    private static IEnumerable<string> Missing(
        AnimatorGraph graph,
        string owner,
        IEnumerable<(string Name, ParameterKind Kind)> parameters
    ) =>
        parameters
            .Where(parameter => parameter.Name != "" && !graph.Has(parameter.Name, parameter.Kind))
            .Select(parameter => $"{owner} has no {Describe(parameter.Kind)} \"{parameter.Name}\"");

    private static string Describe(ParameterKind kind) =>
        kind switch
        {
            ParameterKind.Trigger => "trigger",
            ParameterKind.Flag => "flag",
            _ => "number",
        };

    private static IEnumerable<string> Prefixed<T>(string prefix)
        where T : struct, Enum => Enum.GetNames<T>().Select(name => prefix + name);
}
