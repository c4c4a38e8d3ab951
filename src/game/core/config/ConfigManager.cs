namespace ConfigSystem;

/// <summary>Answers every tunable value by its dotted key.</summary>
public class ConfigManager : Singleton<ConfigManager>
{
    public delegate void Changed();

    public event Changed? OnChanged;

    public void TriggerChangedEvent() => OnChanged?.Invoke();

    public virtual string String(string id, string defaultValue) => defaultValue;

    public virtual int Int(string id, int defaultValue) => defaultValue;

    public virtual float Float(string id, float defaultValue) => defaultValue;

    public virtual bool Bool(string id, bool defaultValue) => defaultValue;

    public Color Color(string id, string defaultValue) => ColorE.FromHTML(String(id, defaultValue));

    public Vector2 Vector2(string id, Vector2 defaultValue) =>
        new(Float($"{id}.x", defaultValue.X), Float($"{id}.y", defaultValue.Y));

    public Vector3 Vector3(string id, Vector3 defaultValue) =>
        new(Vector2(id, defaultValue.AsVector2()), Float($"{id}.z", defaultValue.Z));
}
