namespace Peekaboo.Engine.Storage;

/// <summary>One stored preference: either a 32-bit integer or a text.</summary>
internal readonly record struct PreferenceValue(int Int, string? Text)
{
    public bool IsText => Text is not null;

    public static PreferenceValue FromInt(int value) => new(value, null);

    public static PreferenceValue FromText(string value) => new(0, value);
}
