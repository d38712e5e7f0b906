using Stillfire.Content.Animations;

namespace Stillfire.Playtest;

/// <summary>Every trigger that a designer can ask for must be in its graph. Those that the code sets itself show when levels are played.</summary>
internal static class AnimatorRules
{
    public static IEnumerable<string> Check()
    {
        var moves = Enum.GetValues<PlayerCharacterAnimation>().Select(move => move.Trigger).WhereNotNull();
        var actions = Enum.GetValues<EnemyActionType>()
            .Select(EnemyAction.Of)
            .WhereNotNull()
            .Select(action => action.Trigger);
        string[] duelMoves =
        [
            .. Prefixed<RunType>("Run"),
            .. Prefixed<JumpType>("Jump"),
            .. Prefixed<StandType>("Stand"),
        ];
        return
        [
            .. Missing(AnimatorGraphs.Runner, "the runner", moves),
            .. Missing(AnimatorGraphs.Enemy, "an enemy", actions),
            .. Missing(AnimatorGraphs.BossFightPlayer, "a duel's player", duelMoves),
            .. Missing(AnimatorGraphs.TimelineBoss, "a duel's boss", duelMoves),
        ];
    }

    public static IEnumerable<string> Missing(AnimatorGraph graph, string owner, IEnumerable<string> triggers) =>
        triggers
            .Where(trigger => trigger != "" && !graph.Has(trigger, ParameterKind.Trigger))
            .Select(trigger => $"{owner} has no trigger \"{trigger}\"");

    private static IEnumerable<string> Prefixed<T>(string prefix)
        where T : struct, Enum => Enum.GetNames<T>().Select(name => prefix + name);
}
