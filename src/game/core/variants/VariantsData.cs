using ConfigSystem;
using Interfaces;

namespace VariantSystem;

public sealed class VariantsData : SerializedData
{
    public List<TestData>? tests;
}

/// <summary>A named set of alternative configurations, of which at most one is active.</summary>
public sealed class TestData : SerializedData
{
    public string id = "";
    public string name = "";
    public List<VariantData> variants = [];
}

public sealed class VariantData : SerializedData
{
    public string id = "";
    public string name = "";
    public ConfigData config = new();
}
