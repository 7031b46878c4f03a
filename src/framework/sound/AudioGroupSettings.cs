namespace QEX.Audio;

/// <summary>How a sound group behaves.</summary>
/// <param name="isMusicLike">It follows the music volume and plays on through scene switches.</param>
/// <param name="isSoloGroup">Starting a sound in it stops its others.</param>
/// <param name="volume_multiplier">Scales the group's volume for each of its sources.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) =>
        index switch
        {
            FX => nameof(FX),
            VOICE => nameof(VOICE),
            MUSIC => nameof(MUSIC),
            _ => $"Id {index}",
        };
}
