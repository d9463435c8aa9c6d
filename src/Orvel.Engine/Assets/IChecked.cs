namespace Orvel.Engine.Assets;

/// <summary>An asset, component or record with rules that a mistake in the content could break.</summary>
public interface IChecked
{
    /// <summary>Runs on loaded data; a component is inert, inside a copy of its template or scene.</summary>
    void Check(ContentCheck check);
}
