using System.Text.Json;

namespace ZideridVelora.Party.Orders;

/// <summary>A step that was done. Only these fields are saved, so a subclass's own travel in <see cref="jsonData"/>.</summary>
internal class OrderCompletedStepParam
{
    public OrderType orderType;
    public int score;
    public string jsonData = "";

    public OrderCompletedStepParam()
    {
    }

    public OrderCompletedStepParam(OrderType type)
    {
        orderType = type;
        SaveCustom(this);
    }

    /// <summary>A record of defaults when the text can't be read.</summary>
    public T LoadCustom<T>() where T : new()
    {
        try
        {
            return RecordJson.Read<T>(jsonData) ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved step {orderType} cannot be read. {error.Message}");
            return new();
        }
    }

    public void SaveCustom(object o) => jsonData = RecordJson.Write(o, indented: false);
}

/// <summary>The choice of the party's location.</summary>
internal sealed class LocationsStep : OrderCompletedStepParam
{
    public LocationType locationType;

    public LocationsStep()
    {
    }

    public LocationsStep(OrderType type, LocationType location)
        : base(type)
    {
        locationType = location;
        SaveCustom(this);
    }
}
