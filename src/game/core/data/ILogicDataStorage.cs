/*
 * Fills a table from the file that a path names.
 */
namespace Pebblemarch.Core;

public interface ILogicDataStorage
{
    void Load(string path);
}
