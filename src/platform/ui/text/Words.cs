namespace Forecourt.Platform.Ui;

/// <summary>What a label says: a fixed text, or one that is looked up afresh in each language.</summary>
public readonly struct Words
{
    private readonly string? text;

    public Words(Func<string> translate) => Translate = translate;

    private Words(string text) => this.text = text;

    internal Func<string>? Translate { get; }

    public static implicit operator Words(string text) => new(text);

    public override string ToString() => Translate?.Invoke() ?? text ?? "";
}
