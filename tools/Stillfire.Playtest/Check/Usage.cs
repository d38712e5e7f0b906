/*
 * Gathers what the levels show into one set, _met, and then tells what is missing from it. Note
 * adds a level's pieces, moves, enemy actions, component types and two camera traits; Unused
 * compares the game's enums and prop types with the set. The levels that are to count must
 * therefore be noted before Unused is called.
 */
namespace Stillfire.Playtest;

/// <summary>Ticks off what the linear levels show, to tell what the game can do and no player would meet.</summary>
internal sealed class Usage
{
    private const string FirstPerson = "first-person zone";
    private const string KeptCamera = "camera kept after its zone";

    /// <summary>
    /// Holds strings, boxed enum values and types side by side. A boxed enum equals just its own
    /// type and value, so a move and an enemy action with the same number stay apart.
    /// </summary>
    private readonly HashSet<object> _met = [];

    /// <summary>
    /// Found by reflection, so a new concrete component beside Bomb is asked for without being
    /// listed here.
    /// </summary>
    private static IEnumerable<Type> Props =>
        typeof(Bomb)
            .Assembly.GetExportedTypes()
            .Where(type =>
                type is { IsAbstract: false }
                && type.IsAssignableTo(typeof(Component))
                && type.Namespace == typeof(Bomb).Namespace
            )
            // Debris comes into being only as something breaks.
            .Except([typeof(BreakableDebris)])
            .Append(typeof(CameraSettingsTrigger));

    /// <summary>Answers whether the level has a chunk, a move, an action or a prop that none before it had.</summary>
    public bool Note(ILevelConstructable level, LevelDescription description)
    {
        var metBefore = _met.Count;
        _met.UnionWith(ListRules.Pieces(description));
        foreach (var component in level.Node.FindAllBelow<Component>(includeInactive: true))
        {
            // Waypoints and enemies are noted by what they do, the rest by exact type, so a
            // derived prop does not tick off its base.
            _met.Add(
                component switch
                {
                    PlayerPathWaypoint waypoint => waypoint.CharacterAnimation,
                    EnemyCharacter enemy => enemy.EnemyActionType,
                    _ => component.GetType(),
                }
            );
        }
        var zones = (level as Level)?.Timezones ?? [];
        if (zones.Exists(zone => zone.CameraSettings.HideHeadForFps))
            _met.Add(FirstPerson);
        if (zones.Exists(zone => zone.KeepCameraAfterTimezone))
            _met.Add(KeptCamera);
        // Nothing is taken out of the set, so a higher count means that something was new.
        return _met.Count > metBefore;
    }

    public IEnumerable<string> Unused() =>
        [
            .. Unmet(
                "the moves",
                Enum.GetValues<PlayerCharacterAnimation>().Except([PlayerCharacterAnimation.Undefined])
            ),
            .. Unmet("the enemy actions", Enum.GetValues<EnemyActionType>()),
            .. Unmet("the props", Props),
            .. Unmet("a", [FirstPerson, KeptCamera]),
        ];

    private IEnumerable<string> Unmet<T>(string kind, IEnumerable<T> all)
        where T : notnull
    {
        var names = all.Where(thing => !_met.Contains(thing))
            .Select(thing => (thing as Type)?.Name ?? thing.ToString())
            .ToList();
        return names.Count == 0 ? [] : [$"{kind} {string.Join(", ", names)}"];
    }
}
