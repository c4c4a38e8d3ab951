/*
 * Keeps shader inputs in a short list searched by name, for a material or for the overrides of a
 * batch. Setters all end in Set, which holds one entry per name, and getters go through Find.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>A shader input: a texture or, without one, up to four numbers.</summary>
public readonly record struct ShaderProperty(string Name, Vector4 Value, Texture? Texture);

/// <summary>Named shader inputs. Each sets the uniform of the same name; a uniform that none names is zero.</summary>
public class PropertyBlock
{
    private readonly List<ShaderProperty> _properties = [];

    /// <summary>
    /// A view of the list's own storage: don't hold it across a Set, since adding a name may move
    /// the entries to a new array.
    /// </summary>
    public ReadOnlySpan<ShaderProperty> Properties => CollectionsMarshal.AsSpan(_properties);

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => Set(new(name, value, null));

    public void SetTexture(string name, Texture texture) => Set(new(name, default, texture));

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    /// <summary>
    /// Zero for a missing name, and also for one that holds a texture.
    /// </summary>
    public Vector4 GetVector(string name) => Find(name)?.Value ?? default;

    public ShaderProperty? Find(string name) => IndexOf(name) is >= 0 and var index ? _properties[index] : null;

    /// <summary>
    /// Overwriting in place keeps first-set order, which Material.LooksLike compares: equal inputs
    /// set in another order don't share a batch.
    /// </summary>
    private protected void Set(ShaderProperty property)
    {
        if (IndexOf(property.Name) is >= 0 and var index)
        {
            _properties[index] = property;
        }
        else
        {
            _properties.Add(property);
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _properties.Count; i++)
        {
            if (_properties[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
