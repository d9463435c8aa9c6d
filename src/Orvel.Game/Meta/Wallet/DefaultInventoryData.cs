namespace Orvel.Game.Meta;

/// <summary>What a new player owns.</summary>
public sealed class DefaultInventoryData : Definition, IDefinitionSingle
{
    public List<ResourceData> defaultInventoryResources = [];

    /// <summary>Some units of one resource.</summary>
    public sealed class ResourceData
    {
        public GameResourceBase res = null!;
        public Grade grade;
        public int count;
    }
}
