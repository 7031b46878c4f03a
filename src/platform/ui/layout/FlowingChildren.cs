namespace Forecourt.Platform.Ui;

/// <summary>Walks the shown children that take part in the flow, without allocating.</summary>
internal struct FlowingChildren(Element parent)
{
    private readonly List<Element> children = parent.Shown;
    private int index = -1;

    public readonly Element Current => children[index];

    public readonly FlowingChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        do index++;
        while (index < children.Count && !children[index].Flows);
        return index < children.Count;
    }
}
