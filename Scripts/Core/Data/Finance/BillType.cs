/*
 * Names what a bill is for; Rent is the zero value, so an unset type reads as Rent.
 */
namespace Quorvane.Tallycart.Core;

public enum BillType { Rent, Electricity, Salary, Repayment }
