/*
 * Lets code holding a tree node tell text from an element.
 */
namespace Tz;

public enum QVXmlNodeType { Text = 0, Element = 1 }
