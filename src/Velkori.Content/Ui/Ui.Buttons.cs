namespace Velkori.Content;

public static partial class Ui
{
    private const float IconButtonSize = 68;

    /// <summary>A button that answers the mouse with motion and sound. What it shows goes under its <see cref="Button.Face"/>.</summary>
    public static Button BareButton(this Node parent, string name, float width, float height)
    {
        var node = parent.Child(name);
        var button = node.Add(new Button(new Vector2(width, height)) { Face = node.Child("Face") });
        button.Entered += () => Play(Sfx.ButtonHover, 0.5f);
        button.PressChanged += pressed => Play(pressed ? Sfx.ButtonClick : null, 1);
        return button;
    }

    /// <summary>A coloured button with nothing on it yet.</summary>
    public static Button PlateButton(this Node parent, string name, Skin skin, float width, float height = 76)
    {
        var button = parent.BareButton(name, width, height);
        button.Face!.Plate(skin, width, height);
        return button;
    }

    /// <summary>A button with the text of a <see cref="TextSlot"/>, and perhaps an icon before it. Its name is the slot's number.</summary>
    public static Button TextButton(this Node parent, int slot, Skin skin, float width, float height = 76, Sprite? icon = null)
    {
        var button = parent.PlateButton(FormattableString.Invariant($"Button {slot}"), skin, width, height);
        float indent = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            button.Face!.Image(icon, height * 0.56f - width / 2, 3).Scaled(height / 80);

        button.Face!.Text(slot, height * 0.46f, width - 40 - indent, height - 32).Capitals().On(skin).At(indent / 2, 3);
        return button;
    }

    /// <summary>
    /// Gives buttons side by side, each with a caption, one size of caption. Where a caption needs more room, they may grow together
    /// to the tallest height that the room around them allows.
    /// </summary>
    public static void SideBySide(this Node parent, float tallest, params Button[] buttons)
    {
        var parts = buttons.Select(button =>
            ((Button?)button, button.Face!.FindInChildren<SpriteRenderer>(), button.Face!.FindInChildren<FontSetup>()!.Label));
        parent.Child("Row").Add(new CaptionRow([.. parts], tallest));
    }

    /// <summary>Gives captions that each keep their own box, as the names on a grid do, one size.</summary>
    public static void AtOneSize(this Node parent, IEnumerable<Label> captions) => parent.Child("Captions").Add(new CaptionRow(captions));

    /// <summary>A square button with an icon, after which it is named.</summary>
    public static Button IconButton(this Node parent, Sprite icon, Skin skin, float size = IconButtonSize)
    {
        var button = parent.BareButton(icon.Name, size, size);
        var body = button.Face!.Child("Body").Scaled(size / IconButtonSize);
        body.Plate(skin, IconButtonSize, IconButtonSize + 6);
        body.Image(icon, 0, 3).Scaled(0.95f);
        return button;
    }

    /// <summary>A round button with an icon, after which it is named. Flip its node to turn an arrow round.</summary>
    public static Button RoundButton(this Node parent, Sprite icon, Skin skin, float size = 76)
    {
        var button = parent.BareButton(icon.Name, size, size);
        var body = button.Face!.Child("Body").Scaled(size / 72);
        body.Image(skin.Disc);
        body.Image(icon, 0, 3);
        return button;
    }

    /// <summary>The red cross on the corner of a <see cref="Dialog"/> of that size. The back key presses it too.</summary>
    public static Button CloseButton(this Node window, float width, float height) =>
        window.RoundButton(Art.IconCross, Skin.Red, 64).At(width / 2 - 20, height / 2 - 20).Key(InputKey.Escape);

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Lets a key press the button.</summary>
    public static Button Key(this Button button, InputKey key)
    {
        button.Shortcut = key;
        return button;
    }

    // On a bank rather than on the button, which is often gone before its click has died away.
    private static void Play(SoundClip? clip, float volume)
    {
        if (clip is not null && AudioManager.instance.Exists())
            AudioManager.instance.Audio3S(clip, 1, volume);
    }
}
