/*
 * Makes the labels, buttons, cards and inputs of the screens in the theme's colours and sizes, so
 * that a change here shows wherever a piece is used. The first methods create widgets; the generic
 * ones, such as AsCard, Sized and At, change the widget they are given and return it under its own
 * type, so that calls can be chained. Each of those overwrites what was set before, which makes
 * the order of a chain matter. With returns the widget it is called on, whereas Add returns the
 * component just added; that is why Localized yields a LocalizedLabel, whose Label and Node lead
 * back to the widget.
 */
namespace Quorvane.Tallycart.Content;

/// <summary>The themed pieces that every screen is put together from.</summary>
internal static class Kit
{
    public const float Fill = Widget.Fill;

    public static Label Text(TextStyle style, Color? color = null, string text = "") => new(text, style) { Color = color ?? Color.White };

    /// <summary>A label that shows a string of the UI table.</summary>
    public static LocalizedLabel Localized(string key, TextStyle style, Color? color = null) => Text(style, color).Add(new LocalizedLabel(Strings.UI(key)));

    /// <summary>
    /// For text whose string stays the same: it returns the plain label and drops the
    /// LocalizedLabel. Use Localized where a component has to change the string or its arguments
    /// later.
    /// </summary>
    public static Label Caption(string key, TextStyle style, Color? color = null) => Localized(key, style, color).Label;

    public static Widget Stretch() => new() { Height = Fill };

    /// <summary>Covers its parent.</summary>
    public static Widget Cover(string name, bool catchesPointer = true) => new(name) { Width = Fill, Height = Fill, CatchesPointer = catchesPointer };

    public static Icon Glyph(string icon, Color? color = null, float size = 22) => new(icon, size) { Color = color ?? Color.White };

    public static Image Picture(float size, Texture? sprite = null) =>
        new(sprite) { Width = size, Height = size, Background = Color.White.WithAlpha(0.08f), Radius = Theme.ControlRadius, Padding = new Vector2(5) };

    public static Meter Bar(Color color) => new() { Width = Fill, Height = 8, Radius = 4, Background = Color.White.WithAlpha(0.16f), Color = color };

    public static Column Dialog(float width) => new(Theme.Gap)
    {
        Width = width,
        Padding = Theme.DialogPadding,
        Background = Theme.Window,
        Border = Theme.Edge,
        Radius = Theme.Radius * 1.5f,
        HasShadow = true,
        CatchesPointer = true,
    };

    /// <summary>
    /// Replaces the background, radius and padding together, so a different padding has to be set
    /// after this call, as AsChip and NoticeCard do.
    /// </summary>
    public static T AsCard<T>(this T widget, Color? color = null) where T : Widget
    {
        (widget.Background, widget.Radius, widget.Padding) = (color ?? Theme.Card, Theme.Radius, Theme.CardPadding);
        return widget;
    }

    /// <summary>A small card over the world.</summary>
    public static T AsChip<T>(this T widget) where T : Widget
    {
        // The padding is assigned last because AsCard has just set it to the card's own.
        widget.AsCard(Theme.Glass).Padding = new Vector2(14, 9);
        return widget;
    }

    /// <summary>The dark card of a short notice, which reads over anything.</summary>
    public static Widget NoticeCard(string name, Label text)
    {
        var card = new Widget(name).AsCard(Color.Black.WithAlpha(0.94f)).With(text);
        card.Padding = new Vector2(Theme.CardPadding.X, 9);
        return card;
    }

    /// <summary>
    /// The two sizes treat null differently: a null width clears the width, while a null height
    /// keeps the height the widget has. Sized(null, 56) therefore makes a button 56 high with no
    /// set width, and Sized(Fill) leaves its height alone.
    /// </summary>
    public static T Sized<T>(this T widget, float? width, float? height = null) where T : Widget
    {
        (widget.Width, widget.Height) = (width, height ?? widget.Height);
        return widget;
    }

    /// <summary>
    /// Sets anchor and offset together, so an x or y left out becomes 0 even if it was set before.
    /// Positive y points down: the keyboard's panel stands at the bottom with y -10 to keep 10
    /// units clear beneath it.
    /// </summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        (widget.Anchor, widget.AnchoredPosition) = (anchor, new Vector2(x, y));
        return widget;
    }

    /// <summary>
    /// The inner row fills the button only if a part of the content has Width Fill at the moment of
    /// this call, so parts must be sized before they are passed in. A name sized to Fill spreads
    /// the row from edge to edge; the icon and caption of TextButton leave its width unset.
    /// </summary>
    public static Button Pressable(string name, Color color, params Widget[] content) =>
        new Button(name) { Height = Theme.ControlHeight, Background = color, Radius = Theme.ControlRadius, Padding = new Vector2(14, 0) }
            .With(new Row(8) { Width = content.Any(part => part.Width == Fill) ? Fill : null }.With(content));

    /// <summary>
    /// The string key serves as the button's name too, so two buttons with the same caption also
    /// share a name.
    /// </summary>
    public static Button TextButton(string key, Color color, string? icon = null) =>
        Pressable(key, color, icon is null ? [Caption(key, Theme.Strong)] : [Glyph(icon, size: 20), Caption(key, Theme.Strong)]);

    public static Button IconButton(string name, string icon, Color color) =>
        new Button(name) { Width = Theme.ControlHeight, Height = Theme.ControlHeight, Background = color, Radius = Theme.ControlRadius }.With(Glyph(icon));

    /// <summary>A dialog's title, with the button that closes it.</summary>
    public static Row Heading(string key, Button close) => new Row(Theme.Gap).With(Caption(key, Theme.Title).Sized(Fill), close);

    public static Slider Track(Color color) => new() { Width = Fill, Height = Theme.ControlHeight, FillColor = color, TrackColor = Theme.Control };

    public static Toggle Switch() => new() { Width = 56, Height = Theme.ControlHeight, OnColor = Theme.Accent, OffColor = Theme.Control };

    public static Dropdown Choice(float width)
    {
        // The same label goes to the dropdown, through its constructor, and into the visible row
        // below, so that text the dropdown writes to it appears in the closed box.
        var caption = Text(Theme.Strong).Sized(Fill);
        return new Dropdown(caption)
        {
            Width = width,
            Height = Theme.ControlHeight,
            Background = Theme.Control,
            Radius = Theme.ControlRadius,
            Padding = new Vector2(14, 0),
            CreateList = () =>
                new Column { Background = Theme.Control, Border = Theme.Edge, Radius = Theme.ControlRadius, Padding = new Vector2(4), HasShadow = true },
            CreateOption = (text, isChosen) => Pressable(text, isChosen ? Theme.Accent : Theme.Control, Text(Theme.Body, text: text).Sized(Fill)),
        }.With(new Row { Width = Fill }.With(caption, Glyph(Icons.Down)));
    }

    /// <summary>A scrolling list that says so when there is nothing in it.</summary>
    public static Widget ListOr(Widget list, string icon, string emptyKey)
    {
        // List and note lie in the same space, and EmptyListNote holds both. It is given the list
        // itself, not the ScrollList round it, because the entries are children of the list.
        var note = EmptyNote(icon, emptyKey);
        return new Widget { Width = Fill, Height = Fill }.With(new ScrollList(list), note).With(new EmptyListNote { list = list, note = note });
    }

    public static Column EmptyNote(string icon, string key) =>
        new Column(Theme.Gap) { Width = 340 }.With(Glyph(icon, Theme.Control.Lighter(0.15f), 64), Caption(key, Theme.Body.Centered(), Theme.Muted));

    public static Widget KeyCap(string name) =>
        new Widget { Height = 28, Background = Palette.Paper, Radius = 6, Padding = new Vector2(8, 0) }
            .With(Text(Theme.Small with { Weight = FontWeight.Bold, Wraps = false }, Palette.Ink, name));

    public static Widget KeyCap(Key key) => KeyCap(Input.KeyName(key));
}
