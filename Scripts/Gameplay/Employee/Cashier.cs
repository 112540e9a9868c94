namespace Quorvane.Tallycart.Gameplay;

/// <summary>Stands behind a counter, which then runs its sales by itself.</summary>
public sealed class Cashier(EmployeeDesign design) : Employee(design)
{
    public override EmployeeType Type => EmployeeType.Cashier;

    public void TakePayment() => animator.SetTrigger("Take");

    public void Scan() => animator.SetTrigger("Scan");

    protected override void InitializeNavMeshAgent() => agent.Enabled = false;

    protected override void OnStart() { }

    protected override void CheckDoors() { }
}
