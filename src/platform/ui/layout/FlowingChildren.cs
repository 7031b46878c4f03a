namespace Forecourt.Platform.Ui;

/// <summary>Walks the shown children that have no anchors, without allocating.</summary>
internal struct FlowingChildren(Element parent)
{
    private readonly List<Element> children = parent.Shown;
    private int index = -1;

    public readonly Element Current => children[index];

    public readonly FlowingChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        do index++;
        while (index < children.Count && children[index].Anchoring is not null);
        return index < children.Count;
    }
}
