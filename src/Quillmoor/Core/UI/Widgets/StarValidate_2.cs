using Quillmoor.Engine;

namespace Quillmoor.Core;

/// <summary>A second star counter's fields, for screens that show the stars without following them.</summary>
public sealed class StarValidate_2 : Component
{
    public Label? txtNumber;
    public Transform? tfGold;
    public float duration = 0.5f;
}
