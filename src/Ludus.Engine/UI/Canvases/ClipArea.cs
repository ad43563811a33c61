namespace Ludus.Engine.UI;

/// <summary>Neither shows nor lets be hit what the node's children have outside its rect.</summary>
public class ClipArea : UiBehaviour;
