/*
 * Declares a static class that holds no members and no state.
 */
namespace Furlong.Engine
{
    public static class Namespaces;
}
