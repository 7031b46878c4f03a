namespace QEX;

/// <summary>Marks an offer class that the scene loader creates by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;
