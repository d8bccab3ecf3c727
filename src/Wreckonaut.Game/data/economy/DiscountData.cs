using Wreckonaut.Engine;

namespace Script.Data;

/// <summary>The running discount: its row and when it ends, in universal time.</summary>
public sealed class DiscountData
{
    public DiscountData(DiscountDataStruct discount, DateTime endOfDiscount)
    {
        Discount = discount;
        EndOfDiscount = endOfDiscount;
    }

    public DiscountDataStruct Discount { get; }
    public DateTime EndOfDiscount { get; }
    public bool IsEnded => EndOfDiscount < Clock.UtcNow;
}
