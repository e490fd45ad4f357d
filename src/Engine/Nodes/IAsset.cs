namespace Quorvale.Engine;

/// <summary>Marks data that the copies of a node share instead of duplicating: meshes, sprites, sounds, curves.</summary>
public interface IAsset;
