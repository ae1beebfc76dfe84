/* A passing failure at the claim of the data folder, as a network share's lock service that drops one request: the first
   flock of the folder named by LOCK_FAULT_FOLDER, and the first of its running.lock, fail with EIO, once each; every other
   lock is the system's own. Each failure made is noted, one line a path, in the file named by LOCK_FAULT_SAID. Loaded with
   LD_PRELOAD; it answers dlsym too, for a runtime that finds flock by name. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <errno.h>
#include <fcntl.h>
#include <limits.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/file.h>
#include <unistd.h>

static int folder_failed, lock_failed;

/* Whether this lock is one to fail: the first of the folder, or of its lock's file. */
static int fails(int fd) {
  const char *folder = getenv("LOCK_FAULT_FOLDER");
  char link[64], path[PATH_MAX], lock[PATH_MAX];
  if (!folder)
    return 0;
  snprintf(link, sizeof link, "/proc/self/fd/%d", fd);
  ssize_t length = readlink(link, path, sizeof path - 1);
  if (length < 0)
    return 0;
  path[length] = 0;
  snprintf(lock, sizeof lock, "%s/running.lock", folder);
  int *failed = !strcmp(path, folder) ? &folder_failed : !strcmp(path, lock) ? &lock_failed : NULL;
  if (!failed || __atomic_exchange_n(failed, 1, __ATOMIC_SEQ_CST))
    return 0;
  const char *said = getenv("LOCK_FAULT_SAID");
  FILE *note = said ? fopen(said, "a") : NULL;
  if (note) {
    fprintf(note, "%s\n", path);
    fclose(note);
  }
  return 1;
}

int flock(int fd, int operation) {
  static int (*real)(int, int);
  if (!(operation & LOCK_UN) && fails(fd)) {
    errno = EIO;
    return -1;
  }
  if (!real)
    real = (int (*)(int, int))dlvsym(RTLD_NEXT, "flock", "GLIBC_2.2.5");
  return real(fd, operation);
}

void *dlsym(void *handle, const char *name) {
  static void *(*real)(void *, const char *);
  if (name && !strcmp(name, "flock"))
    return (void *)flock;
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");
  return real(handle, name);
}
