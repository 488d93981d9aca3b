namespace Velmorra.Game;

/// <summary>A spot at the counter. It is occupied from a customer's send until that customer starts to walk away.</summary>
public sealed class CustomerStayPosition : Component
{
    public CustomerManager customerManager = null!;
    public float timeToReachPosition;
    public float timeToOutPosition;

    public Customer? customerHoldingSpace { get; set; }

    public bool isOccupied => customerHoldingSpace is not null;
}
