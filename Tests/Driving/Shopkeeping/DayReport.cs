namespace Quorvane.Tallycart.Tests;

/// <summary>How a day went, as it stood when the summary came up.</summary>
public sealed class DayReport
{
    public int Day { get; init; }
    public decimal Money { get; set; }

    /// <summary>What trade earned: the change in money and stock, less unpaid bills, leaving out rewards and investments.</summary>
    public decimal Profit { get; set; }

    public decimal Rewards { get; set; }
    public decimal Invested { get; set; }
    public int Level { get; set; }

    /// <summary>Null once the chain is finished.</summary>
    public int? Mission { get; set; }

    public int Served { get; set; }

    /// <summary>Ran out of patience.</summary>
    public int Lost { get; set; }

    public int EmptyHanded { get; set; }
    public int Thieves { get; set; }

    /// <summary>The share of the day in which the player had nothing to do.</summary>
    public float Idle { get; set; }

    /// <summary>The shares of the day in which the mission asked for a purchase that was out of reach.</summary>
    public float ShortOfLevel { get; set; }

    /// <inheritdoc cref="ShortOfLevel"/>
    public float ShortOfMoney { get; set; }

    public List<string> Bought { get; } = [];

    /// <summary>Chores that went wrong and were given up.</summary>
    public List<string> Fumbles { get; } = [];
}
