namespace Quillmoor.Engine;

/// <summary>Anything drawn with a colour that can be tinted or faded: images, labels, sprites, skeletons.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
