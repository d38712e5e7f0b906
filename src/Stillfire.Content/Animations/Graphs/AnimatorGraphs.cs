/*
 * Gathers the animator graphs under their names and builds the simple ones: pedestrian, hostage
 * and menu hero. Each graph is built at its first read and then kept, so reading All builds every
 * one not yet made. On, Celebration and FlinchLayer are the pieces shared with the gunmen,
 * zombies, hero and bosses.
 */
using static Stillfire.Engine.Animation.Condition;

namespace Stillfire.Content.Animations;

/// <summary>The animator graph of every kind of person.</summary>
public static partial class AnimatorGraphs
{
    /// <summary>
    /// Fade in seconds for moves that must start promptly; Blend is for changes between calmer
    /// states.
    /// </summary>
    private const float Snap = 0.1f;
    private const float Blend = 0.22f;

    public static AnimatorGraph Pedestrian
    {
        get
        {
            PoseClip[] clips =
            [
                .. BystanderClips.Walks,
                BystanderClips.Jogging,
                .. BystanderClips.Flights,
                BystanderClips.Cower,
            ];
            // Every clip gets its own state, entered by the clip's name from any other. The first
            // walk is also the starting state, so it plays before any trigger comes.
            return field ??= new(
                new AnimatorLayer(new(clips[0])) { FromAnyState = [.. clips.Select(clip => On(new(clip), Blend))] }
            );
        }
    }

    public static AnimatorGraph Hostage => field ??= new(new AnimatorLayer(new(BystanderClips.Hostage)));

    /// <summary>A hero on show in a menu, facing +z.</summary>
    public static AnimatorGraph OutfitPreview => field ??= BuildOutfitPreview();

    /// <summary>Every graph, by its name.</summary>
    public static IReadOnlyList<(string Name, AnimatorGraph Graph)> All =>
        [
            (nameof(Runner), Runner),
            (nameof(BossFightPlayer), BossFightPlayer),
            (nameof(TimelineBoss), TimelineBoss),
            (nameof(ChaseBoss), ChaseBoss),
            (nameof(OutfitPreview), OutfitPreview),
            (nameof(Enemy), Enemy),
            (nameof(Zombie), Zombie),
            (nameof(Pedestrian), Pedestrian),
            (nameof(Hostage), Hostage),
        ];

    private static AnimatorGraph BuildOutfitPreview()
    {
        var poised = new AnimatorState(Standing.Poised);
        var show = new AnimatorState(Standing.Show).Then(poised, Blend);
        return new(new AnimatorLayer(poised) { FromAnyState = [On(Celebration(), Snap), On(show, Snap)] });
    }

    /// <summary>The way into a state on a trigger, which has the name of the state's clip unless another is given.</summary>
    private static Transition On(AnimatorState state, float fade, string? trigger = null) =>
        new(state, fade, Trigger(trigger ?? state.Clip.Name));

    /// <summary>
    /// Makes a new pair of states at each call. Triumph has no way out of its own, so he stays in
    /// it until a trigger from any state takes him elsewhere.
    /// </summary>
    private static AnimatorState Celebration() => new AnimatorState(Standing.Victory).Then(new(Standing.Triumph), Snap);

    private static AnimatorLayer FlinchLayer() =>
        new(new(EnemyStances.Flinch)) { Mask = BoneMask.Range(Bone.Spine, Bone.Head) };
}
