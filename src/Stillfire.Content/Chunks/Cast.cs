namespace Stillfire.Content.Chunks;

/// <summary>The words for everybody and everything that has a part in a run. Each lies beside what it builds.</summary>
public static partial class Cast { }
