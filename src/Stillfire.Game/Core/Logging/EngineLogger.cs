using System.Diagnostics;

namespace Stillfire.Game.Core;

/// <summary>Writes to the engine's log. A failed assertion stops an attached debugger, and nothing else.</summary>
public sealed class EngineLogger : IPlatformLogger
{
    public void Log(string text) => Engine.Log.Info(text);

    public void Assert(bool condition)
    {
        if (!condition && Debugger.IsAttached)
            Debugger.Break();
    }
}
