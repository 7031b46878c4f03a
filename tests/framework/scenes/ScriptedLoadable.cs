using QEX;

namespace Forecourt.Tests.Framework.SceneFlow;

/// <summary>A loadable that stays at whatever progress the test gives it, until that is 1.</summary>
internal sealed class ScriptedLoadable(string identifier) : LoadableObject(identifier)
{
    public float Reached { get; set; }

    public override float progress => Reached;

    public long Bytes
    {
        init => content_length = value;
    }

    protected override IEnumerator<Wait> GetInstruction()
    {
        while (Reached < 1)
            yield return Wait.NextFrame;
    }
}
