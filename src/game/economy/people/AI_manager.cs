namespace Game.Economy;

/// <summary>One person of the trade: a seller who stands by a car, or a buyer who comes for one.</summary>
public sealed partial class AI_manager : Component
{
    public string botName = "";
    public bool Seller;
    public bool buyer;

    /// <summary>The car that the person sells, or has come for.</summary>
    public CarSellManager? car;

    /// <summary>The buyer's offer.</summary>
    public int haveBuyPrice;

    /// <summary>The buyer's limit when the player haggles; 0 if the buyer offered the full asking price.</summary>
    public int canBuyPrice;

    /// <summary>How many counter-offers may still be refused.</summary>
    public byte torgCount;

    public bool walkingState;
    public bool walkingExit;
    public bool inDialog;
    public bool IsCanDialog;

    public SceneObject? playerTransform;
    public float rotationSpeed = 5;
    public float rotationTime = 2;
    public bool isDialogueActive;
    public float rotationTimer;

    /// <summary>The marker that points the person out in the tutorial.</summary>
    public SceneObject? _helperZone { private get; init; }

    public void StartDialogue(SceneObject player)
    {
        HideHelper();
        playerTransform = player;
        rotationTimer = 0;
        isDialogueActive = true;
    }

    public void EndDialogue()
    {
        playerTransform = null;
        isDialogueActive = false;
    }

    public void ShowHelper() => _helperZone?.Active = true;

    public void HideHelper() => _helperZone?.Active = false;

    protected override void OnFrame()
    {
        TurnToPlayer();
        if (walkingState && agent is { HasArrived: true })
            Arrive();
    }

    protected override void OnDisable() => StopRoutines();

    private void TurnToPlayer()
    {
        if (!isDialogueActive || rotationTimer > rotationTime || playerTransform is not { IsAlive: true })
            return;

        var toPlayer = (playerTransform.Position - Owner.Position).Flat;
        if (toPlayer == Vector3.Zero)
            return;

        float share = Maths.Clamp01(rotationSpeed * Clock.Delta);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, NavigationAgent.Facing(toPlayer), share);
        rotationTimer += Clock.Delta;
    }
}
