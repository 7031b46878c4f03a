namespace Game.Scripts.Tutorials;

/// <summary>Marks a volume as a goal of the tutorial. The step does the listening.</summary>
public sealed class TutorialTriggerEnter : Component;
