namespace Quorvane.Tallycart.UI;

/// <summary>A loan on offer, locked below its level.</summary>
public sealed class LoanListing : ScreenComponent
{
    private LoanTemplate loanTemplate = null!;

    public required Label nameText { get; init; }
    public required Label principalText { get; init; }
    public required Button takeButton { get; init; }

    /// <summary>Takes the rate in percent, the payments, the symbol, the instalment, the days between, the total and the late fee.</summary>
    public required LocalizedLabel infoTextLocalizedString { get; init; }

    public required LocalizedLabel unlockLevelLocalizedString { get; init; }

    /// <summary>Covers the button and catches the pointer; nothing else enforces the level.</summary>
    public required Widget locker { get; init; }

    public void Initialize(LoanTemplate template)
    {
        loanTemplate = template;
        (nameText.Text, principalText.Text) = (template.DisplayName, $"{currencySymbol}{template.Principal:F0}");
        infoTextLocalizedString.Show(template.InterestRate * 100, template.TotalPayments, currencySymbol, template.Installment,
            template.PaymentInterval, template.TotalRepayment, template.LateFeePerInstallment);
        unlockLevelLocalizedString.Show(template.LevelRequirement);
        takeButton.OnClick = () => FinanceManager.Instance.AddLoanFromTemplate(template);
        DataManager.Instance.OnLevelUp += TryUnlock;
        TryUnlock(Data.CurrentLevel);
    }

    private void TryUnlock(int level) => locker.Active = level < loanTemplate.LevelRequirement;
}
