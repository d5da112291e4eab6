// Bridges the older spelling still used by the merged in-level interface until it follows the toolkit's name.
global using UiFactory = Siege.Engine.UIFactory;
