namespace QEX;

/// <summary>An empty field's type, on which an authoring tool hangs its note that a component is only another's alias.</summary>
public readonly struct LinkerWarning;
