/*
 * Names the ways a customer picks the amount to hand over; Random is the zero value.
 */
namespace Quorvane.Tallycart.Core;

public enum PaymentStyle { Random, ExactChange, RoundUp, SmallestExcess, BigBills, ChangeOptimizer }
