namespace Stillfire.Game.Enemies;

/// <summary>A scripted shot of a duel's boss.</summary>
/// <param name="Delay">Seconds after its keyframe.</param>
/// <param name="Arms">The hands that fire.</param>
/// <param name="Targets">Each hand takes any one of them; without any it fires where it points.</param>
public sealed record BossShot(float Delay, Arms Arms, params IReadOnlyList<Node> Targets);
