/*
 * Only Paid settles a bill in Bill's checks; a Charged bill can still be overdue.
 */
namespace Quorvane.Tallycart.Core;

public enum BillStatus { Unpaid, Paid, Charged }
