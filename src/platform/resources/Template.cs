namespace Forecourt.Platform;

/// <summary>Builds a new object, asleep. A copy of a template is another call of it.</summary>
public delegate SceneObject Template();
