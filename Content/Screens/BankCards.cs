/*
 * Builds the cards for a bill, a loan on offer and a running loan. Each method makes its labels
 * and buttons first, arranges them, and then hands the same objects to the component that runs the
 * card. The computer's screen uses the methods as templates, so each call must return new widgets
 * and share none between cards. A localized label has two sides: its Node goes into the layout,
 * and the label itself goes to the component.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

internal static class BankCards
{
    public static Widget Bill()
    {
        var (type, amount) = (Text(Theme.Strong).Sized(130), Text(Theme.Figure.RightAligned()).Sized(110));
        // The type, the dates, the amount and the button have fixed widths and only the status
        // column fills the rest, so these columns line up from one bill to the next.
        var pay = TextButton("Bill_Pay", Theme.Accent).Sized(120);
        var (issued, due) = (Localized("Bill_Issued", Theme.Small, Theme.Muted), Localized("Bill_Due", Theme.Small, Theme.Muted));
        // These two entries are what the labels start with. BillUI gets both labels, along with
        // colours for five states: paid, overdue, in grace, due soon and normally due.
        var (status, penalty) = (Localized("Bill_Status_Paid", Theme.Strong), Localized("Bill_Penalty_Grace", Theme.Small));
        return new Row(Theme.Margin).AsCard()
            .With(Glyph(Icons.Receipt, Theme.Muted, 28), type, new Column { Width = 180 }.With(issued.Node, due.Node))
            .With(new Column { Width = Fill }.With(status.Node, penalty.Node), amount, pay)
            .With(new BillUI
            {
                typeText = type,
                amountText = amount,
                payButton = pay,
                localizedIssue = issued,
                localizedDue = due,
                localizedStatus = status,
                localizedPenalty = penalty,
                paidColor = Theme.Good,
                overdueColor = Palette.Coral,
                graceColor = Color.Hex(0xFF9F45),
                dueSoonColor = Theme.Highlight,
                dueNormalColor = Color.White,
            });
    }

    public static Widget LoanOffer()
    {
        var (name, principal, terms) = (Text(Theme.Strong).Sized(Fill), Text(Theme.Figure, Theme.Highlight), Localized("Loan_Terms", Theme.Body, Theme.Muted));
        var (take, level) = (TextButton("Loan_Take", Theme.Accent, Icons.Bank).Sized(Fill), Localized("Office_NeedsLevel", Theme.Strong, Theme.Muted));
        // The locker shares a widget with the button and comes after it, so it lies over the
        // button. Its radius and padding are set after AsCard so that they replace what the card
        // style gives: no padding, and corners one unit tighter than the button's.
        var locker = Cover("Locker").AsCard(Theme.Sunken).With(new Row(8).With(Glyph(Icons.Lock, Theme.Muted), level.Node));
        (locker.Radius, locker.Padding) = (take.Radius - 1, default);
        // Stretch takes up spare height between the terms and the button, which keeps the button
        // at the bottom of a tall card.
        return new Column(8).AsCard()
            .With(new Row(8).With(name, principal), terms.Node, Stretch(), new Widget().With(take, locker))
            .With(new LoanListing
            {
                nameText = name,
                principalText = principal,
                infoTextLocalizedString = terms,
                unlockLevelLocalizedString = level,
                takeButton = take,
                locker = locker,
            });
    }

    public static Widget RunningLoan()
    {
        var (name, progress) = (Text(Theme.Strong), Localized("Loan_Progress", Theme.Small, Theme.Muted));
        return new Column(2).AsCard().With(name, progress.Node).With(new ActiveLoanUI { loanNameText = name, progressFormat = progress });
    }
}
