namespace Script.Data;

/// <summary>A table keyed by vehicle. The lookup keys on the vehicle's stored number, which is cheaper to set up.</summary>
public abstract class VehicleKeyedTable<TRow> : KeyedDataTable<int, TRow> where TRow : struct, IStoredRow<TRow>
{
    protected abstract Vehicles VehicleOf(TRow row);

    protected sealed override int KeyOf(TRow row) => (int)VehicleOf(row);

    /// <summary>The row of a vehicle; a vehicle without a row is an error of the content.</summary>
    protected TRow RowOfVehicle(Vehicles vehicle) =>
        HasRow((int)vehicle) ? RowOf((int)vehicle) : throw new KeyNotFoundException($"{GetType().Name} has no row for {vehicle}");
}
