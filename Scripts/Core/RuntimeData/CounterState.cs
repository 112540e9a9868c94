/*
 * Names the stages of a checkout, with separate ones for cash and card.
 */
namespace Quorvane.Tallycart.Core;

public enum CounterState { Standby, Placing, Scanning, CashPay, CardPay }
