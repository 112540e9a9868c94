/*
 * Names the jobs; together with a point index, the job identifies an employee in EmployeeData.
 */
namespace Quorvane.Tallycart.Core;

public enum EmployeeType { Cashier, Janitor, Sorter, Stocker, Security }
