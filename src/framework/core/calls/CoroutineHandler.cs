/*
 * Runs routines on one of two hosts: the shared agent, or a ForThisScene component that is made
 * when a routine bound to the scene finds none. The Start overloads pick the host from
 * bindOnScene, and the one that takes an instruction first wraps it in a Wait that calls back.
 */
using Instruction = Forecourt.Platform.Routines.Wait;

namespace QEX;

/// <summary>Runs routines that have no component of their own, for the whole run or until the scene ends.</summary>
public sealed partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene => Singleton<ForThisScene>.Find();

    public static Routine Start(IEnumerator<Instruction> routine, bool bindOnScene = false) =>
        bindOnScene ? CheckSceneHost().Run(routine) : CheckAgent().Run(routine);

    public static Routine Start(
        Instruction instruction,
        Action? callback,
        bool bindOnScene = false,
        bool repeating = false
    ) => Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator<Instruction> routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? handle) => handle?.Stop();

    /// <summary>
    /// An enumerator does not tell which host runs it, so both are asked to stop it. The cast
    /// reaches the Stop inherited from Component, which this static one hides.
    /// </summary>
    public static new void Stop(IEnumerator<Instruction>? routine)
    {
        if (routine is null)
            return;

        (agent as Component)?.Stop(routine);
        coroutinesOnScene?.Stop(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    public static Wait InstructionCallback(Instruction instruction, Action? callback, bool repeating = false) =>
        new(instruction, callback, repeating);

    private static ForThisScene CheckSceneHost() =>
        coroutinesOnScene ?? new SceneObject("CoroutineOnScene").Spawn().Add(new ForThisScene());

    private sealed class ForThisScene : Component
    {
        /// <summary>
        /// Without this, CheckSceneHost would not find the host and would spawn another.
        /// </summary>
        protected override void OnWake() => Singleton<ForThisScene>.Register(this);
    }
}
