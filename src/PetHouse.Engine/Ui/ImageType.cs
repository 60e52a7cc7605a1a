/*
 * Selects whether an Image is cropped to its fill amount, and along which axis.
 */
namespace PetHouse.Engine.Ui;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical }
