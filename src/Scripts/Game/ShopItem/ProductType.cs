namespace Quorvale.Scripts;

/// <summary>The kinds of product, which also name the shop's sections.</summary>
public enum ProductType
{
    None,
    ManagerCard,
    Diamond,
    TimeMachine,
    DailyDeal,
    Ticket,
    ManagerExp,
    Discount,
    Coin,
}
