using Forecourt.Content;

namespace Forecourt.Harness;

/// <summary>The real application, headless, with a player's hands. Each feature adds its moves in a file of its own.</summary>
public sealed partial class TestGame(RunOptions? options = null) : TestEngine(ForecourtApplication.Assemble, options);
