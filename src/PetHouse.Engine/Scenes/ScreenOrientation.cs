/*
 * The screen positions a scene can ask for through Scene.Orientation.
 */
namespace PetHouse.Engine.Scenes;

public enum ScreenOrientation { Portrait, Landscape }
