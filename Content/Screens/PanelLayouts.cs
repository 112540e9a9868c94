/*
 * Builds the dialogs for setting a price and choosing a shelf's product, and the summary at the
 * end of the day. Each lies in a cover that fills the screen and catches the pointer, so that
 * nothing behind it can be clicked. The methods only arrange the widgets and hand them to a
 * component, which does the work. The two editors return the widget, while Summary returns its
 * component, because the store's UIManager needs a reference to it.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>The shelf editors and the day's summary.</summary>
internal static class PanelLayouts
{
    public static Widget PriceEditor()
    {
        var (icon, name, price) = (Picture(104), Text(Theme.Figure), Text(Theme.Display.Centered(), Theme.Highlight));
        var (current, market) = (Localized("Price_Current", Theme.Body, Theme.Muted), Localized("Price_Market", Theme.Body));
        var profit = Localized("Price_Profit", Theme.Strong.Centered());
        var (slider, less, more) = (Track(Theme.Accent), IconButton("Less", Icons.Minus, Theme.Control), IconButton("More", Icons.Plus, Theme.Control));
        // These are components, not buttons: each is attached to its button in the row below, and
        // PriceCustomizer is given them in place of the buttons. Swapping lower and raise there
        // would turn the two buttons round.
        var (lower, raise) = (new HeldButton(), new HeldButton());
        var confirm = TextButton("Price_Confirm", Theme.Accent, Icons.Check);

        return Cover("Price editor")
            .With(Dialog(500).With(
                new Row(Theme.Margin).With(icon, new Column(4) { Width = Fill }.With(name, current.Node, market.Node)),
                new Column().AsCard(Theme.Sunken).With(price, profit.Node),
                new Row(Theme.Gap).With(less.With(lower), slider, more.With(raise)),
                confirm))
            .With(new PriceCustomizer
            {
                productIconImage = icon,
                productNameText = name,
                customPriceText = price,
                currentPriceLabel = current,
                marketPriceLabel = market,
                profitLabel = profit,
                priceSlider = slider,
                decreaseButton = lower,
                increaseButton = raise,
                confirmButton = confirm,
            });
    }

    public static Widget LabelPicker()
    {
        // The note and the list share a box of fixed height, so the dialog keeps its size whether
        // or not there are products. LabelCustomizer gets both, where Kit.ListOr would use an
        // EmptyListNote.
        var (rows, empty) = (new Column(Theme.TightGap), EmptyNote(Icons.Shelves, "Label_Empty"));
        var remove = TextButton("Label_Remove", Theme.Control, Icons.Bin);
        // StoredProduct is passed as a method, not called, so that a new row can be built for each
        // product.
        return Cover("Label picker")
            .With(Dialog(500).With(Caption("Label_Title", Theme.Title), new Widget { Height = 312 }.With(new ScrollList(rows), empty), remove))
            .With(new LabelCustomizer { contentRect = rows, emptyNotif = empty, removeButton = remove, productUIPrefab = new("Stored product", StoredProduct) });
    }

    public static SummaryScreen Summary()
    {
        // Captions and values are two separate labels of several lines side by side. Both use this
        // size and line spacing, or a figure would no longer stand level with its caption; only
        // the weight differs.
        var figures = Theme.Strong with { Size = 19, LineSpacing = 1.9f };
        var values = Text(figures.Rich().RightAligned());
        var (skip, proceed) = (Switch(), TextButton("Summary_Continue", Theme.Accent, Icons.Right));
        // The switch starts on, before SummaryScreen receives it.
        skip.IsOn = true;
        return Cover("Summary")
            .With(Dialog(500).With(
                new Row(Theme.Gap).With(Glyph(Icons.Moon, Theme.Highlight, 32), Caption("Summary_Title", Theme.Title)),
                new Row().AsCard(Theme.Sunken).With(Caption("Summary_Captions", figures with { Weight = FontWeight.Regular }, Theme.Muted).Sized(Fill), values),
                new Row().With(Caption("Summary_Skip", Theme.Strong).Sized(Fill), skip),
                proceed))
            .Add(new SummaryScreen { valuesText = values, skipToggle = skip, continueButton = proceed });
    }

    private static Button StoredProduct()
    {
        var (icon, name, quantity) = (Picture(52), Text(Theme.Strong).Sized(Fill), Text(Theme.Strong, Theme.Highlight));
        var tick = Glyph(Icons.Check, Color.White, 28);
        // The name was sized to Fill beforehand, which makes Pressable spread its row and puts the
        // tick and the quantity at the right end.
        var row = Pressable("Stored product", Theme.Card, icon, name, tick, quantity).Sized(null, 64);
        return row.With(new StorageProductUI { iconImage = icon, nameText = name, quantityText = quantity, chosenMark = tick });
    }
}
