/*
 * Builds the parts of the HUD, each a layout with the component that keeps it up to date. The
 * methods create the labels, bars and icons, place them at an edge or near the centre of the
 * screen, and hand the same objects to the component. Positions are fixed numbers that depend on
 * each other across methods, so a part that grows may run into its neighbour. SidePanel is shared
 * by the mission and the skip dialog, which stand one above the other on the left.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>What shows the state of the game without stopping the player.</summary>
internal static class HudLayouts
{
    /// <summary>
    /// Used for the gauges on the right and the side panels on the left; it also sets how far a
    /// panel slides.
    /// </summary>
    private const float SideWidth = 250;

    /// <summary>
    /// The clock, the level and the money. They stay in view over the computer's screen.
    /// The bill warning is a mark on the money, so that nobody takes it for a button.
    /// </summary>
    public static Widget TopBar(Button pause)
    {
        var warning = Glyph(Icons.Receipt, size: 24);
        var clock = Text(Theme.Strong.Rich()).With(new DayTimeDisplay { dayTimeFormat = Strings.UI("Hud_DayTime") });
        var (money, level, experience) = (Text(Theme.Figure), Localized("Hud_Level", Theme.Strong), Bar(Theme.Highlight));
        // The chips are 56 high like the pause button, which comes last and so stands at the right
        // end. The bar reaches from 10 to 66, inside the 76 that the computer's screen leaves free
        // at the top.
        return new Row(8).At(Anchors.TopRight, -Theme.Margin, 10).With(
                new Row(8).AsChip().Sized(null, 56).With(Glyph(Icons.Clock, Theme.Muted), clock),
                new Column(5).AsChip().Sized(132, 56).With(level.Node, experience),
                new Row(10).AsChip().Sized(null, 56).With(new Widget("Bill warning").With(warning).With(new BillNotification { warningImage = warning }), money),
                pause)
            .With(new StatsDisplay { moneyDisplay = money, levelFormat = level, levelFill = experience });
    }

    /// <summary>
    /// Starts at 74, which is 8 below the top bar. The delivery widget comes from the caller and
    /// takes the place under the gauges.
    /// </summary>
    public static Widget Gauges(Widget delivery)
    {
        var (dirt, patience) = (Bar(Theme.Good), Bar(Theme.Good));
        // Kept in a variable because CustPatienceUI takes the whole gauge as its contentRoot,
        // while the component itself sits on the column around it. Turning the gauge off therefore
        // leaves the dirt gauge and the component alone.
        var patienceGauge = Gauge(Icons.Smile, "Hud_Patience", patience);
        // The two gradients run in opposite directions: a full dirt bar is coral, while a full
        // patience bar is green.
        return new Column(8) { Width = SideWidth }.At(Anchors.TopRight, -Theme.Margin, 74)
            .With(Gauge(Icons.Broom, "Hud_Dirt", dirt), patienceGauge, delivery)
            .With(new DirtinessUI { dirtinessFill = dirt, dirtinessGradient = new((0, Theme.Good), (0.4f, Theme.Highlight), (1, Palette.Coral)) })
            .With(new CustPatienceUI
            {
                patienceFill = patience,
                contentRoot = patienceGauge,
                patienceGradient = new((0.1f, Palette.Coral), (0.5f, Theme.Highlight), (0.9f, Theme.Good)),
            });

        // The captions have one fixed width, so the bars start at the same place.
        static Row Gauge(string icon, string key, Meter bar) => new Row(8).AsChip().With(Glyph(icon, Theme.Muted), Caption(key, Theme.Body).Sized(78), bar);
    }

    public static Widget Mission()
    {
        var text = Text(Theme.Body.Rich().Centered() with { Weight = FontWeight.Medium, LineSpacing = 1.4f });
        // The key cap is part of the button and also goes to the tracker as keyIcon, so the
        // tracker can treat it apart from the rest of the button.
        var (reward, key) = (Text(Theme.Strong), KeyCap(Key.M));
        var collect = Pressable("Reward", Theme.Accent, key, Glyph(Icons.Gift, size: 20), reward);
        var (panel, toggle) = SidePanel(10, text, collect);
        return panel.With(new MissionTracker
        {
            missionText = text,
            rewardButton = collect,
            rewardText = reward,
            keyIcon = key,
            panelToggle = toggle,
            missionTitle = Strings.UI("Mission_Title"),
            missionUnavailable = Strings.UI("Mission_None"),
            missionCollectReward = Strings.UI("Mission_Collect"),
            goalCheckout = Strings.UI("Goal_Checkout"),
            goalRevenue = Strings.UI("Goal_Revenue"),
            goalSell = Strings.UI("Goal_Sell"),
            goalRestock = Strings.UI("Goal_Restock"),
            goalFurnish = Strings.UI("Goal_Furnish"),
            goalLicense = Strings.UI("Goal_License"),
            goalExpansion = Strings.UI("Goal_Expansion"),
        });
    }

    public static Widget SkipDialog()
    {
        var key = KeyCap(Key.Z);
        var skip = Pressable("Skip", Theme.Accent, key, Caption("Skip_Button", Theme.Strong));
        // At 250 from the top it leaves 240 for the mission panel, which starts at 10 on the same
        // edge.
        var (panel, toggle) = SidePanel(250, new Row(8).With(Glyph(Icons.Moon, Theme.Highlight), Caption("Skip_Text", Theme.Body).Sized(Fill)), skip);
        return panel.With(new SkipDialog { pausesPlayer = false, skipButton = skip, keyIcon = key, panelToggle = toggle });
    }

    public static Widget NoticeLine()
    {
        var text = Text(Theme.Figure.Rich() with { Size = 20 });
        // Its top at 84 keeps it below the top bar, which ends at 66.
        return NoticeCard("Notice", text).At(Anchors.Top, y: 84).With(new Message { pausesPlayer = false, messageText = text });
    }

    /// <summary>Well below the crosshair, clear of the price tag of the shelf that is being looked at.</summary>
    public static Widget Hint(ControlMode mode)
    {
        var text = Text(Theme.Strong);
        // The mode comes from the caller, so the same layout serves whichever control mode it is
        // built for.
        return new Row(8).AsChip().At(Anchors.Center, y: 190).With(Glyph(Icons.Hand, Theme.Highlight, 20), text)
            .With(new InteractMessage { pausesPlayer = false, controlMode = mode, messageText = text });
    }

    public static Widget BoxCard()
    {
        var (icon, rows) = (Picture(76, Boxes.EmptyIcon), new Column(2));
        // The card starts with the empty box icon and no rows. BoxInfo gets the column and a
        // template for its rows, so BoxDetailRow must return a new row on each call.
        return new Row(Theme.Gap).AsChip().At(Anchors.Right, -Theme.Margin).With(icon, rows)
            .With(new BoxInfo { pausesPlayer = false, iconImage = icon, contentContainer = rows, rowPrefab = new("Box detail", BoxDetailRow) });
    }

    private static Row BoxDetailRow()
    {
        // The name entry is only what the label starts with; BoxInfoRow holds the label and the
        // value for the row.
        var (label, value) = (Localized("BoxInfo_Label_Name", Theme.Body, Theme.Muted), Text(Theme.Body with { Weight = FontWeight.SemiBold }));
        return new Row().With(label.Node, value).With(new BoxInfoRow { labelLocalizer = label, valueText = value });
    }

    /// <summary>A card at the left edge, with the tab that slides it out of the way on a touch screen.</summary>
    private static (Widget Panel, PanelToggle Toggle) SidePanel(float top, params Widget[] content)
    {
        // The order matters: the panel needs the tab as its child, and the toggle needs the
        // finished panel, so the toggle is added to the tab last.
        var tab = IconButton("Slide", Icons.Left, Theme.Glass).At(Anchors.Top);
        var panel = new Row(Theme.TightGap).At(Anchors.TopLeft, Theme.Margin, top).With(new Column(8) { Width = SideWidth }.AsChip().With(content), tab);
        // The offset is the card's width plus the margin, enough to move the card past the edge
        // while the tab beside it stays within reach. The tab's first child must be its Icon, or
        // the cast throws.
        return (panel, tab.Add(new PanelToggle
        {
            panel = panel,
            slideOffset = new Vector2(SideWidth + Theme.Margin, 0),
            toggleImage = (Icon)tab.Children[0],
            visibleIcon = Icons.Left,
            hiddenIcon = Icons.Right,
        }));
    }
}
