namespace Forecourt.Content.Art.People;

/// <summary>Everything that sets one person's appearance apart.</summary>
public sealed record Look
{
    public required string Name { get; init; }
    public bool IsWoman { get; init; }

    /// <summary>In metres, without hair or hat.</summary>
    public required float Height { get; init; }

    /// <summary>From 0 for slim to 1 for stout.</summary>
    public float Girth { get; init; }

    public required Colour Skin { get; init; }
    public required Colour Eyes { get; init; }
    public Colour? Lipstick { get; init; }

    /// <summary>Whether the smile shows teeth.</summary>
    public bool Grins { get; init; }

    public required Styled<HairStyle> Hair { get; init; }
    public Beard Beard { get; init; }
    public Colour? Glasses { get; init; }
    public Styled<HatStyle>? Hat { get; init; }

    public required Styled<TopStyle> Top { get; init; }
    public bool ShortSleeves { get; init; }
    public Colour? Tie { get; init; }
    public Styled<CoatStyle>? Coat { get; init; }
    public required Styled<LegwearStyle> Legwear { get; init; }
    public required Colour Shoes { get; init; }
    public required Colour Soles { get; init; }

    public Stance Stance { get; init; }
    public Prop Holds { get; init; }

    internal Finish Flesh => new(Skin, Smoothness: 0.3f);

    /// <summary>The skin where blood shows through it: cheeks, ears, the tip of the nose.</summary>
    internal Colour Flush => new(Skin.R * 0.98f, Skin.G * 0.76f, Skin.B * 0.78f);
}
