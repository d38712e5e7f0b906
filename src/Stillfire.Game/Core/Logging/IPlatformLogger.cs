namespace Stillfire.Game.Core;

/// <summary>Where <see cref="ChannelLogger"/> sends its lines and assertions.</summary>
public interface IPlatformLogger
{
    void Log(string text);

    void Assert(bool condition);
}
