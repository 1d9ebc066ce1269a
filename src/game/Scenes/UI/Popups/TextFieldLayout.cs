/*
 * Builds a modal sheet with an avatar button, a text field and a confirm button, over a tappable
 * backdrop of characters. The title, confirm, placeholder and error labels are created without
 * text and handed to the popup, so one layout can serve different prompts. Welcome makes two
 * arrangements of the backdrop and switches between them for tablets.
 */
namespace Quipstrip.Game;

static class TextFieldLayout
{
    /// <summary>
    /// Also used for the error label and for the group around the row, whose width is avatar, gap
    /// and field added up; change it here and they stay in step.
    /// </summary>
    const float FieldWidth = 1000;
    const float AvatarSide = 240;

    public static TextFieldPopup Build()
    {
        var sheet = Kit.Sheet(
            Kit.Headline(Colors.Blue, Kit.Label(TextStyle.Title).UpTo(1200).Into(out var title)),
            Kit.CloseButton().Into(out var close),
            Kit.Group(Kit.Row(
                Space.Large,
                Kit.Pressable(
                    Kit.Picture().Fill().Into(out var avatar),
                    Kit.Icon("Pencil", 90).CenterOn(Anchor.BottomRight, -30, 30))
                    .Sized(AvatarSide).Named("Avatar").Into(out var avatarButton),
                Kit.Plate(Colors.White).Sized(FieldWidth, 140).With(
                    new TextField(TextStyle.Message, Kit.Label(TextStyle.Message).Tinted(Colors.Grey))
                        .Fill(new Padding(Space.Medium, Space.Small)).Into(out var field),
                    Kit.Label(TextStyle.Body).Tinted(Colors.Red.Darker(0.1f)).Sized(FieldWidth, 64)
                        .CenterOn(Anchor.Bottom, 0, -44).Into(out var error))))
                .Sized(AvatarSide + Space.Large + FieldWidth, AvatarSide + 2 * Space.Large),
            Kit.Button(Kit.Label(TextStyle.Heading).Into(out var confirmText), ButtonStyle.Primary).Into(out var confirm));

        // The welcome scene is a child of the tappable background, yet the popup gets it
        // separately as PatternBG, so it can be switched while the background still takes taps.
        var background = Kit.Tappable().With(Welcome().Into(out var pattern));
        // The avatar button is given twice, since the popup has two fields for it. The placeholder
        // is the grey label passed to the field.
        var popup = new TextFieldPopup
        {
            _avatarButton = avatarButton,
            _confirmButton = confirm,
            _closeButton = close,
            _bgButton = background,
            PatternBG = pattern,
            AvatarButton = avatarButton,
            AvatarImage = avatar,
            InputField = field,
            TitleText = title,
            ConfirmText = confirmText,
            PlaceholderText = field.Placeholder,
            ErrorText = error,
        };
        return Kit.Frame(popup, OpeningType.Pop, Veil.Modal, sheet.Blocking()).Behind(background);
    }

    /// <summary>The cast greets a new player: from either side of the sheet, or from below it on a tablet.</summary>
    static Node Welcome()
    {
        // At 440 wide, the pictures end 750 left and 740 right of the centre, which leaves the
        // middle to the sheet.
        var beside = Kit.Group(
            Kit.Picture("UI/GooseSpeaking").Sized(440, 600).At(-970, -150),
            Kit.Picture("UI/Frog").Sized(440, 600).At(960, -150));
        var around = Kit.Group(
            Kit.Picture("UI/Logo").Sized(943, 360).At(0, 620),
            Kit.Picture("UI/CastCheering").Sized(720, 450).At(0, -570));
        // Both flags are set together to opposite values, so that one arrangement shows at a time.
        return Kit.Backdrop(Colors.Teal).With(beside, around)
            .Having(new TabletSwitch(tablet => (around.Active, beside.Active) = (tablet, !tablet)));
    }
}
