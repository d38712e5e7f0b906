namespace Stillfire.Game.Levels;

/// <summary>The two stages of a zone: the fight, and a short while after it.</summary>
public enum TimezoneStageType
{
    Main,
    Post,
}

/// <summary>A shooting window has opened. Those of a duel have no zone.</summary>
public readonly record struct TimezoneBeginMessage(Timezone? Timezone) : IMessage;

/// <summary>A shooting window has closed. Those of a duel have no zone.</summary>
public readonly record struct TimezoneEndMessage(Timezone? Timezone) : IMessage;

/// <summary>A stage of a zone has begun.</summary>
public readonly record struct TimezoneStageBeginMessage(Timezone Timezone, TimezoneStageType StageType) : IMessage;

/// <summary>A stage of a zone has ended.</summary>
public readonly record struct TimezoneStageEndMessage(Timezone Timezone, TimezoneStageType StageType) : IMessage;
