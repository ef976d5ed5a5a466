namespace Thornvale;

public enum WeatherEffect
{
    None = 0,
    Rain = 10,
}

/// <summary>A kind of weather.</summary>
public class WeatherData : DataAsset
{
    public string id = "";

    /// <summary>Its weight in the daily draw.</summary>
    public float probability = 1f;
    public WeatherEffect effect;
    public Template? weather_fx;

    /// <summary>Factor on the sun and the ambient light.</summary>
    public float light_mult = 1f;
}
