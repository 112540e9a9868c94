/*
 * Initialize fills the card from the employee prefab's prototype and wires one button that hires
 * or fires. Whether the spot is filled is not stored here but read from the saved data each time,
 * so the button's action, colour and caption agree with it.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>One spot on the staff, to hire for or to fire from.</summary>
public sealed class EmployeeListing : ScreenComponent
{
    private EmployeeData employeeData = null!;

    public required Image avatar { get; init; }
    public required Label typeLabel { get; init; }
    public required LocalizedLabel description { get; init; }
    public required Button hireButton { get; init; }
    public Color hireColor { get; init; } = Color.Green;
    public Color fireColor { get; init; } = Color.Red;
    public required LocalizedLabel localizedCost { get; init; }
    public required LocalizedLabel localizedSalary { get; init; }
    public required LocalizedLabel localizedHireStatus { get; init; }

    /// <summary>
    /// PCMonitor passes in a newly made EmployeeData, so the match rests on how EmployeeData
    /// compares as equal.
    /// </summary>
    private bool IsHired => Data.HiredEmployees.Contains(employeeData);

    public void Initialize(EmployeeData data)
    {
        employeeData = data;
        var employee = EmployeeManager.Instance.GetEmployeePrefab(data)!.Prototype;
        (avatar.Sprite, typeLabel.Text, description.String) = (employee.Avatar, employee.Type.ToString(), employee.Description);
        localizedCost.Show(currencySymbol, employee.Cost);
        localizedSalary.Show(currencySymbol, employee.SalaryBill.Amount, employee.SalaryBill.FrequencyInDays);
        hireButton.OnClick = HireOrFire;
        // An employee can also leave without a click on this card, so the button follows the
        // service too.
        EmployeeManager.Instance.OnUnpaidEmployeeFired += UpdateHireButton;
        UpdateHireButton();
    }

    private void HireOrFire()
    {
        // Asked at the moment of the click, as the state may have changed since the card was
        // drawn.
        if (IsHired) EmployeeManager.Instance.FireEmployee(employeeData);
        else EmployeeManager.Instance.HireEmployee(employeeData);
        // Reads the data again instead of assuming success, so a hire that did not happen leaves
        // the button as it was.
        UpdateHireButton();
    }

    private void UpdateHireButton()
    {
        hireButton.Background = IsHired ? fireColor : hireColor;
        localizedHireStatus.Show(IsHired);
    }
}
