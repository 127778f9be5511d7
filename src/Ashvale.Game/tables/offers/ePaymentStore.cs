namespace RProject;

/// <summary>The stores that the payment table has prices for.</summary>
public enum ePaymentStore
{
    GoogleStore = 0,
    iOSStore = 1,
    Winphone8Store = 2,
    NaverStore = 3,
    TStore = 4,
}
