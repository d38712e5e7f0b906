namespace Stillfire.Game.Core;

/// <summary>Connects <see cref="ChannelLogger"/> to the engine's log and switches its channels.</summary>
public sealed class LoggerModule : BaseModule
{
    public override void ModuleInit()
    {
        base.ModuleInit();
        ChannelLogger.SetLogger(new EngineLogger());
        foreach (var (name, isOn) in LoggerChannels.Configuration)
            ChannelLogger.SetChannel(name, isOn);
    }
}
